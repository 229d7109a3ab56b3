/*
 * Builds the template of a holder, whose component carries the spacing, the looks and the template
 * for its rings. Each ring starts in the first look and is repainted later by the rules; RingTag
 * then asks ColourOf which colour it has become.
 */
namespace PlinxDash.Content;

/// <summary>A swim ring with white bands, and the holder that stacks such rings round a dude.</summary>
public static class SwimRingModel
{
    /// <summary>The height from one ring to the next.</summary>
    internal const float Spacing = 0.15f;

    private const float Radius = 0.39f;
    private const float Tube = 0.115f;
    private const int WhiteSlot = 1;

    private static readonly RingTypeMaterialPair[] Looks =
    [
        .. Colours.All.Select(colour => new RingTypeMaterialPair
        {
            ringType = Dudes.Of(colour),
            ringMaterial = Finish.Metal with { Color = colour.Paint, Rim = 0.3f },
        }),
    ];

    private static readonly Template Ring = new("SwimRing", BuildRing);

    public static Template Holder { get; } = new("SwimRingHolder", BuildHolder);

    /// <summary>
    /// Goes back from material to colour, so no two looks may have equal materials. First throws if
    /// the ring wears a material that isn't among the looks.
    /// </summary>
    internal static Colour ColourOf(MeshRenderer ring) =>
        Dudes.ColourOf(Looks.First(look => look.ringMaterial == ring.Material).ringType);

    private static SceneObject BuildHolder() =>
        new SceneObject("SwimRingHolder")
            .Feed<InitializeComp>()
            .Feed(
                new SwimRingHolderComp
                {
                    spawnOffset = Spacing,
                    ringTypeMaterialPairs = Looks,
                    ringEntityTemplate = Ring,
                }
            );

    private static SceneObject BuildRing()
    {
        var root = new SceneObject("SwimRing");
        // The second material fills WhiteSlot, so a new look in the first recolours the ring and
        // leaves its bands white.
        var renderer = root.Show(Shape(), Looks[0].ringMaterial, Finish.Toy);
        root.Child("Tag").Add(new RingTag { ring = renderer });
        return root.Feed(new SwimRingComp { type = Looks[0].ringType, meshRenderer = renderer });
    }

    private static Solid Shape()
    {
        // Lifted by the tube's radius to rest on the ground. It is 0.23 high but the spacing is
        // 0.15, so stacked rings sink into each other by 0.08.
        var ring = Solid.Torus(Radius, Tube, 24, 8).At(0, Tube, 0);
        return ring.Where(p => !IsBand(p)) + ring.Where(IsBand).InSlot(WhiteSlot);

        // Abs folds the four quarters into one, so a single range gives four bands. A point at x =
        // -0.3, z = 0.39 is at 37.6 degrees and so white.
        static bool IsBand(Vector3 p) =>
            float.RadiansToDegrees(float.Atan2(Math.Abs(p.X), Math.Abs(p.Z))) is > 30 and < 45;
    }
}
