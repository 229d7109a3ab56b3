namespace PlinxDash.Content;

/// <summary>The line along the bottom of a chute, measured from where a dude stands at its door.</summary>
internal static class SlideTrack
{
    private const float MouthZ = -0.42f;
    private const float Run = 2.35f;
    private const float MouthHeight = 0.06f;
    private const float EndHeight = StageLayout.SeaLevel + 0.2f;
    private const float Swerve = 0.29f;

    /// <summary>The share of the track that lies level on the deck.</summary>
    private const float OnDeck = 0.1f;

    /// <summary>Where a rider hits the sea.</summary>
    public static Vector3 Splash => new(0, StageLayout.SeaLevel, MouthZ - Run - 0.55f);

    public static Vector3 Point(float share) => Swerved(Straight(share));

    /// <summary>The track as it would run without its curves.</summary>
    public static Vector3 Straight(float share) =>
        new(
            0,
            float.Lerp(MouthHeight, EndHeight, Ease.Smooth.At(Maths.InverseLerp(OnDeck, 1, share))),
            MouthZ - Run * share
        );

    /// <summary>Pushes a point sideways into an S. Unlike a turn, this never pinches the inside of a tight curve.</summary>
    public static Vector3 Swerved(Vector3 point)
    {
        var share = Maths.Clamp01((MouthZ - point.Z) / Run);
        return point + Vector3.Right * Swerve * Wave.Sin(share) * Wave.Sin(share, 0.5f);
    }

    public static Vector3 Direction(float share) =>
        (Point(Math.Min(1, share + 0.01f)) - Point(Math.Max(0, share - 0.01f))).Normalized;
}
