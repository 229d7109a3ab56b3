namespace PlinxDash.Content;

/// <summary>The line along the bottom of a chute, measured from where a dude stands at its door.</summary>
internal static class SlideTrack
{
    private const float MouthZ = -0.42f;
    private const float Run = 2.35f;
    private const float MouthHeight = 0.1f;
    private const float EndHeight = StageLayout.SeaLevel + 0.2f;
    private const float Swerve = 0.36f;

    /// <summary>The share of the track that lies level on the deck.</summary>
    private const float OnDeck = 0.08f;

    /// <summary>Where a rider hits the sea.</summary>
    public static Vector3 Splash => new(0, StageLayout.SeaLevel, MouthZ - Run - 0.55f);

    /// <summary>An S that starts and ends heading straight for the camera.</summary>
    public static Vector3 Point(float share) =>
        new(
            Swerve * Wave.Sin(share) * Wave.Sin(share, 0.5f),
            float.Lerp(MouthHeight, EndHeight, Ease.Smooth.At(Maths.InverseLerp(OnDeck, 1, share))),
            MouthZ - Run * share
        );

    public static Vector3 Direction(float share) =>
        (Point(Math.Min(1, share + 0.01f)) - Point(Math.Max(0, share - 0.01f))).Normalized;
}
