namespace PlinxDash.Game;

/// <summary>The arc on which boosters carry dudes.</summary>
public static class BoosterFlight
{
    /// <summary>How long a flight off the board takes.</summary>
    public const float Seconds = 0.75f;

    /// <summary>How high a flight off the board goes.</summary>
    public static readonly Vector3 Jump = Vector3.Up * 4f;

    /// <summary>Straight over the ground, and highest at the middle.</summary>
    public static Vector3 Arc(Vector3 start, Vector3 end, Vector3 jump, float t)
    {
        var fromTop = 2f * t - 1f;
        return Vector3.Lerp(start, end, t) + jump * (1f - fromTop * fromTop);
    }
}
