namespace PlinxDash.Content;

/// <summary>
/// The pieces of a tunnel, a ribbed play tube. A tile is a sleeve from its middle to each side that it joins; at an
/// entrance, the mouth takes the place of one sleeve. Like all tiles they stand in x, y until they are laid down.
/// </summary>
public static class TunnelTiles
{
    private const float Radius = 0.38f;
    private const float WallHeight = 0.24f;

    /// <summary>The mouth leans back from the edge of its cell, so that it can be looked into from above.</summary>
    private const float MouthLean = 0.4f;
    private const float MouthFoot = -0.5f;

    internal const float Height = WallHeight + Radius;

    private static readonly Color TubeColor = Palette.Coral;

    /// <summary>The turn of the sleeve to the left, up, right and down, as a tile's name lists its sides.</summary>
    private static readonly float[] SideTurns = [0, 270, 180, 90];

    private static readonly Vector2[] Arch =
    [
        new(Radius, -0.03f),
        .. Contour.Arc(new Vector2(0, WallHeight), Radius, 0, 180, 8),
        new(-Radius, -0.03f),
    ];

    private static readonly Solid Face = Solid.Decal(Arch).Turned(0, 90, 0);
    private static readonly Solid Hub = Upright(Solid.Lathe(Arch[..6], 16).Painted(TubeColor));

    private static readonly Solid Sleeve = Upright(
        (Tube + Face.At(-0.5f, 0, 0)).Painted(TubeColor) + Rib(0.04f).At(-0.25f, 0, 0).Painted(Palette.White)
    );

    private static readonly Solid Mouth = Upright(
        Solid
            .Merge(
                Tube.Painted(TubeColor),
                Face.At(-0.5f, 0, 0).Painted(p => Color.Lerp(Palette.Ink.Lighter(0.1f), Color.Black, p.Y / Height)),
                Rib(0.075f).At(-0.5f, 0, 0).Painted(Palette.Gold)
            )
            .Bent(p => p with { X = p.X * (1 + MouthLean * p.Y / MouthFoot) })
    );

    public static Template Entrance { get; } =
        new(
            "TunnelEntrance",
            () =>
            {
                var entrance = new SceneObject("TunnelEntrance");
                entrance.Show(Mouth);
                return entrance;
            }
        );

    private static Solid Tube => Solid.Sweep(Arch, [Vector3.Zero, new(-0.5f, 0, 0)]);

    /// <summary>The tile of a name such as "face0110Corner_0__"; its corners make no difference to a tube.</summary>
    public static Template For(string name) => new(name, () => Build(name));

    private static SceneObject Build(string name)
    {
        var sides = name.Substring("face".Length, SideTurns.Length);
        var tile = new SceneObject(name);
        if (sides is not ['1', _, '1', _] and not [_, '1', _, '1'])
            tile.Show(Hub);
        var turns = SideTurns.Where((_, side) => sides[side] == '1');
        tile.Add(
            new TunnelFillerBehaviour
            {
                fillerGO = [.. turns.Select(turn => tile.Part("Sleeve", Sleeve).Turned(0, 0, turn))],
            }
        );
        return tile;
    }

    private static Solid Rib(float thickness) =>
        Solid.Tube([.. Arch.Select(point => new Vector3(0, point.Y, point.X))], thickness, 6);

    private static Solid Upright(Solid lying) => lying.Turned(-90, 0, 0);
}
