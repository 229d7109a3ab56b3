namespace Tarvo.Engine;

/// <summary>A ribbon that follows its object, thinning and fading towards its tail.</summary>
public sealed class TrailRenderer : BatchRenderer
{
    /// <summary>Later than every script, so that the ribbon ends where the object is drawn.</summary>
    private const int AfterEverything = 10_000;

    /// <summary>Where the object has been, oldest first.</summary>
    [NotCopied]
    private readonly List<(Vector3 Position, float Time)> _points = [];

    [NotCopied]
    private float _clock;

    public override int ExecutionOrder => AfterEverything;

    /// <summary>How long a stretch of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The width at the head, in the object's units.</summary>
    public float Width { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Its left edge lies at the head and its right edge at the tail.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the ribbon has any length.</summary>
    public bool IsShowing => _points.Count > 1;

    private float WorldWidth => Width * MathF.Abs(Transform.LossyScale.X);

    /// <summary>Forgets the way so far; call it when the object jumps.</summary>
    public void Clear() => _points.Clear();

    public override void Fill(TriangleBatch batch, in ViewPoint view)
    {
        if (!IsShowing)
            return;
        batch.Use(Texture);
        var behind = EdgesAt(0, view);
        for (int i = 1; i < _points.Count; i++)
        {
            var ahead = EdgesAt(i, view);
            batch.Quad(behind.Left, ahead.Left, ahead.Right, behind.Right);
            behind = ahead;
        }
    }

    protected override void OnLateUpdate()
    {
        const float ShortestStep = 0.1f;
        _clock += Time.Delta;
        while (_points.Count > 1 && _clock - _points[1].Time >= Seconds)
            _points.RemoveAt(0);

        var head = Transform.Position;
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, head) > WorldWidth * ShortestStep)
            _points.Add((head, _clock));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private (BatchVertex Left, BatchVertex Right) EdgesAt(int index, in ViewPoint view)
    {
        var (position, time) = _points[index];
        float age = Maths.Clamp01((_clock - time) / Seconds);
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, view.Forward).Normalized * WorldWidth * (1 - age) / 2;
        var color = Color.WithAlpha(Color.A * (1 - age * age));
        return (new(position - side, new Vector2(age, 0), color), new(position + side, new Vector2(age, 1), color));
    }
}
