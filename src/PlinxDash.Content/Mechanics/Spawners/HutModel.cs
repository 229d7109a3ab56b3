/*
 * Joins canes, a doorway and two layers of thatch into solids that the templates for all facings
 * share. Build turns the house and its roof together, while the sign goes on the unturned root,
 * and the sign's queue is handed to DudeSpawnerComp for the level to fill. Doorway and Straw must
 * stay above the fields that use them, because static fields are set in order.
 */
namespace PlinxDash.Content;

/// <summary>A round bamboo hut under a shaggy straw roof, with its door on the side that it faces.</summary>
public static class HutModel
{
    private const float WallRadius = 0.36f;
    private const float EavesHeight = 0.56f;
    private const int Canes = 14;

    private static readonly Color Straw = Color.Hex("#FFCB52");

    /// <summary>
    /// Runs up one side, over the arc and down the other. Its top is at 0.27 + 0.19 = 0.46, and
    /// with the frame's 0.05 still below the eaves at 0.56.
    /// </summary>
    private static readonly Vector2[] Doorway =
    [
        new(0.19f, 0),
        .. Contour.Arc(new Vector2(0, 0.27f), 0.19f, 0, 180, 6),
        new(-0.19f, 0),
    ];

    /// <summary>
    /// The canes reach out to 0.32 + 0.085 = 0.405, so the dark opening, at 0.445, isn't buried in
    /// them.
    /// </summary>
    private static readonly Solid Walls = Solid.Merge(
        Solid.Repeat(Canes, Cane),
        Solid.Extrude(Contour.Grown(Doorway, 0.05f), 0.16f, 0.02f, 1).At(0, 0, WallRadius).Painted(Palette.White),
        Solid.Decal(Doorway).Turned(0, 180, 0).At(0, 0, WallRadius + 0.085f).Painted(Palette.Ink)
    );

    /// <summary>
    /// The upper layer is turned by 15 degrees, half the step between tufts, so that its tufts hang
    /// over the gaps of the lower one.
    /// </summary>
    private static readonly Solid Roof =
        Thatch(0.49f, 0.3f, 0.2f, Straw)
        + Thatch(0.38f, 0, 0.26f, Straw.Lighter(0.25f)).Turned(0, 15, 0).At(0, 0.15f, 0);

    private static readonly Template[] Templates = SpawnerParts.ForEachFacing("Hut", Build);

    public static Template Facing(GridDirection facing) => Templates[(int)facing];

    private static SceneObject Build(GridDirection facing)
    {
        var root = new SceneObject("Hut");
        var house = root.Part("House", Walls);
        house.Transform.LocalRotation = facing.ToRotation();
        house.Part("Roof", Roof, Finish.Matte).At(0, EavesHeight, 0).Get<MeshRenderer>().EdgedIn(Palette.WoodDark);
        var queue = SpawnerParts.Sign(root, facing, new Vector3(0, 0.98f, -0.1f), scale: 0.84f);
        return SpawnerParts.AsHut(root, facing).Feed(new DudeSpawnerComp { queue = queue });
    }

    /// <summary>
    /// Moved out first and turned after, which carries the cane round the hut. The count of canes
    /// must stay even, or two of one shade would meet where the circle closes.
    /// </summary>
    private static Solid Cane(int index) =>
        Solid
            .Tube([Vector3.Zero, Vector3.Up * (EavesHeight + 0.05f)], 0.085f, 6)
            .At(0, 0, WallRadius - 0.04f)
            .Turned(0, 360f * index / Canes, 0)
            .Painted(index % 2 == 0 ? Palette.Wood : Palette.WoodDark);

    /// <summary>A skirt of straw whose hem hangs in tufts.</summary>
    private static Solid Thatch(float radius, float topRadius, float height, Color color)
    {
        const int Tufts = 12;
        var tuft = Solid.Capsule(new(0, 0.03f, radius - 0.09f), new(0, height - 0.06f, topRadius * 0.7f), 0.095f, 6);
        return Solid.Repeat(Tufts, i => tuft.Turned(0, 360f * i / Tufts, 0).Painted(color.Darker(i % 2 * 0.1f)));
    }
}
