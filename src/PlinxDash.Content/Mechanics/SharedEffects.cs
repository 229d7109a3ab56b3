namespace PlinxDash.Content;

/// <summary>The bursts that several mechanics end in.</summary>
public static class SharedEffects
{
    /// <summary>Smoke and gold, for an obstacle that has done its job.</summary>
    public static Template Vanish { get; } =
        OneShot.Effect(
            nameof(Vanish),
            parent =>
            {
                Effects.Poof(parent).Object.At(0, 0.35f, 0).Scaled(0.8f);
                Effects.Sparkles(parent).Object.At(0, 0.5f, 0);
            },
            Sounds.Poof
        );

    public static Template RopeSnap { get; } =
        OneShot.Effect(
            nameof(RopeSnap),
            parent =>
            {
                Effects.Splinters(parent, Palette.Wood, count: 8).Object.Scaled(0.7f);
                Effects.Sparkles(parent, Color.White).Object.Scaled(0.7f);
            },
            Sounds.Snip
        );
}
