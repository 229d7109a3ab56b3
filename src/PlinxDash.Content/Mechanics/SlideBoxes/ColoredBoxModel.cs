/*
 * Builds one trunk template for each colour and hands it out through Of. The trunk carries one
 * clasp of its own and each strap carries another, which makes three. Build feeds the straps,
 * their snap effects and the final debris to a ColoredSlideBoxComp, but sets neither the dude
 * inside nor the health: whoever places the box must do that.
 */
namespace PlinxDash.Content;

/// <summary>A trunk in the colour that opens it. Each gold clasp is one match to go, and two of them sit on straps.</summary>
public static class ColoredBoxModel
{
    private const float Side = 0.86f;
    private const float Height = 0.62f;
    private const float StrapX = 0.285f;

    /// <summary>
    /// Of indexes this with the enum's number, so Colours.All has to list the colours in that
    /// order: the one numbered 2 must come third.
    /// </summary>
    private static readonly Template[] Templates =
    [
        .. Colours.All.Select(colour => new Template($"{colour}Box", () => Build(colour))),
    ];

    // On the far half of the lid, which a dude in front does not hide.
    private static readonly Solid Clasp = (
        Solid.Slab(Contour.Circle(0.115f, 12), 0.035f, 0.01f, 1).Painted(Tone.Gold.Dark)
        + Solid.Dome(0.092f, 10).Scaled(1, 0.6f, 1).At(0, 0.035f, 0).Painted(Palette.Gold)
    ).At(0, Height, 0.24f);

    /// <summary>
    /// Stands 0.02 above the lid and 0.025 out at front and back, so it shows as a band round the
    /// trunk. The clasp is part of it and goes when it goes.
    /// </summary>
    private static readonly Solid Strap =
        Solid.Box(0.13f, Height + 0.02f, Side + 0.05f, 0.065f).At(0, Height / 2 + 0.01f, 0).Painted(Palette.White)
        + Clasp;

    public static Template Of(Colour colour) => Templates[(int)colour];

    private static SceneObject Build(Colour colour)
    {
        // The first strap and first snap share StrapX, the second ones -StrapX. Keep the pairs
        // together, or splinters fly from the wrong strap.
        var root = BoxParts.Root("ColoredBox", Height);
        root.Part("Trunk", Trunk(colour));
        return root.Feed<GridAutoPlaceComp>()
            .Feed(
                new ColoredSlideBoxComp
                {
                    typeMatch = Dudes.Of(colour),
                    breakOneModel = root.Part("RightStrap", Strap).At(StrapX, 0, 0),
                    breakTwoModel = root.Part("LeftStrap", Strap).At(-StrapX, 0, 0),
                    breakEffectParticleSystemFirst = Snap(root, StrapX),
                    breakEffectParticleSystemSecond = Snap(root, -StrapX),
                    lastBreakEffectParticleSystem = Effects
                        .Debris(root.Transform, colour.Paint, 16)
                        .Raised(Height)
                        .OnCue(Sounds.BreakWood),
                }
            );
    }

    private static Solid Trunk(Colour colour)
    {
        // The chest is 0.62 - 0.12 = 0.5 high, which ends at the middle of the lid. The lid spans
        // 0.38 to 0.62 and so hides the seam.
        const float LidHeight = 0.24f;
        const float Chest = Side - 0.07f;
        return Solid
                .Slab(Contour.RoundedRectangle(Chest, Chest, 0.08f, 2), Height - LidHeight / 2, 0.01f, 1)
                .Painted(colour.Paint.Darker(0.14f))
            + Solid.Slab(Contour.RoundedRectangle(Side, Side, 0.1f, 2), 0.1f, 0.04f).Painted(colour.Paint.Darker(0.3f))
            + Solid.Box(Side, LidHeight, Side, 0.11f, 3).At(0, Height - LidHeight / 2, 0).Painted(colour.Paint)
            + colour.Badge(0.185f).At(0, Height, -0.1f)
            + Clasp
            + Solid.Box(0.16f, 0.18f, 0.06f, 0.025f, 1).At(0, Height - LidHeight, -Side / 2).Painted(Palette.Gold);
    }

    private static ParticleSystem Snap(SceneObject root, float x)
    {
        var effect = Effects.Splinters(root.Transform, Palette.White, 8).OnCue(Sounds.Snip);
        // Moves the effect to the strap's top; the sparkles are its child and come along.
        effect.Transform.LocalPosition = new Vector3(x, Height, 0);
        Effects.Sparkles(effect.Transform);
        return effect;
    }
}
