namespace PlinxDash.Game;

/// <summary>Holds one ball at a fixed moment of a throw, and throws another along it again and again.</summary>
public sealed class TrajectoryExample : Behaviour
{
    private const int ArcSegments = 29;
    private static readonly Color ArcColor = new(0, 1, 0, 1);

    public Transform startTransform = null!;
    public Transform endTransform = null!;
    public Transform ballTransform = null!;
    public Transform thrownBallTransform = null!;
    public float horizontalSpeed = 5;
    public float gravity = 9.8f;

    /// <summary>The moment at which <see cref="ballTransform"/> is held.</summary>
    public float time;

    private Timer _throwTimer;

    public Trajectory Arc => new(startTransform.Position, endTransform.Position, horizontalSpeed, gravity);

    protected override void OnUpdate()
    {
        var arc = Arc;
        for (var i = 0f; i < ArcSegments; i++)
            DebugLines.Draw(
                arc.SamplePosNormalizedTime(i / ArcSegments),
                arc.SamplePosNormalizedTime((i + 1) / ArcSegments),
                ArcColor
            );

        ballTransform.Position = arc.SamplePos(time);
        _throwTimer.duration = arc.duration;
        _throwTimer.UpdateLooped(Time.Delta);
        thrownBallTransform.Position = arc.SamplePos(_throwTimer.timer);
    }
}
