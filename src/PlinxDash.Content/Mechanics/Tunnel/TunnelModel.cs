namespace PlinxDash.Content;

/// <summary>The cells of a tunnel, on which its <see cref="TunnelTiles"/> are laid when the level starts.</summary>
public static class TunnelModel
{
    /// <summary>On the roof, since a mouth that opens away from the player can't be seen.</summary>
    private static readonly Solid Arrow =
        Solid.Cylinder(0.19f, 0.08f, 0.025f, 14).Painted(Palette.Gold)
        + Solid.Sheet(Contour.Rounded(Contour.Arrow(0.27f, 0.25f), 0.02f, 2)).At(0, 0.043f, 0).Painted(Palette.Ink);

    public static Template Cell { get; } = new("TunnelCell", () => new SceneObject("TunnelCell").Feed<TunnelComp>());

    public static Template Entrance { get; } =
        new(
            "TunnelEnd",
            () =>
            {
                var root = new SceneObject("TunnelEnd");
                root.Part("Arrow", Arrow.At(0, TunnelTiles.Height + 0.04f, -0.05f)).Shadowless();
                var puff = Effects.LandingPuff(root.Transform.GetChild(0)).OnCue(Sounds.Whoosh);
                puff.Object.At(0, 0, 0.55f).Scaled(0.8f);
                return root.Feed<TunnelComp>().Feed(new TunnelEntranceComp { puff = puff });
            }
        );
}
