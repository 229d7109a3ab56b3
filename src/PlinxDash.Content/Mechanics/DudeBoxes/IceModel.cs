namespace PlinxDash.Content;

/// <summary>A clear cube of ice that shows the dude inside, in three stages of cracking.</summary>
public static class IceModel
{
    private const float Side = 0.92f;
    private const float Height = 1f;

    private static readonly CrackedBlock Block = new(new Vector3(Side, Height, Side), 0.13f);

    /// <summary>The ice gets clearer as it thins.</summary>
    private static readonly float[] Opacity = [0.5f, 0.42f, 0.34f];

    public static Template Template { get; } = new("Ice", Build);

    private static SceneObject Build()
    {
        var root = BoxParts.Root("Ice", Height);
        var glitter = Effects.Twinkle(root.Transform, new Vector3(Side, 0.2f, Side), Color.White, rate: 1.5f);
        return root.Feed(
            new IceDudeBoxComp
            {
                iceEffectParticleSystem = glitter.Raised(Height),
                breakEffectParticleSystem = Shards(root, 7).OnCue(Sounds.HitIce),
                breakLastEffectParticleSystem = Shards(root, 22).OnCue(Sounds.BreakIce),
                noBreakModel = Stage(root, 0),
                breakOneModel = Stage(root, 1).SwitchedOff(),
                breakTwoModel = Stage(root, 2).SwitchedOff(),
            }
        );
    }

    private static ParticleSystem Shards(SceneObject root, int count) =>
        Effects.Shards(root.Transform, Palette.Ice, count).Raised(0.7f * Height);

    private static SceneObject Stage(SceneObject root, int stage)
    {
        var glass = Material.Glass(Color.Hex("#7FDBFF").WithAlpha(Opacity[stage]));
        var cube = root.Part($"Stage{stage}", Block.Body, glass).Shadowless();
        cube.Part("Frost", Frost() + Block.Cracks(stage, 0.055f), Finish.Flat).Shadowless();
        cube.Part("Snow", Snow()).Shadowless();
        return cube;
    }

    /// <summary>Bright edges and streaks of light, without which a clear cube has no shape.</summary>
    private static Solid Frost()
    {
        const float Edge = Side / 2 - 0.035f;
        const float Top = Height - 0.035f;
        var rim = Solid.Tube(
            Contour.Lying(Contour.RoundedRectangle(2 * Edge, 2 * Edge, 0.1f, 2), Top),
            0.017f,
            4,
            closed: true
        );
        var corner = Solid.Tube([new(Edge, 0.1f, -Edge), new(Edge, Top - 0.06f, -Edge)], 0.014f, 4);
        var streaks =
            Solid.Sheet(Contour.RoundedRectangle(0.3f, 0.055f, 0.027f, 2)).At(0, 0, -0.05f)
            + Solid.Sheet(Contour.RoundedRectangle(0.13f, 0.045f, 0.022f, 2)).At(0, 0, 0.04f);
        return (rim + corner.Paired()).Painted(Color.Hex("#E4F9FF"))
            + streaks.Turned(0, -45, 0).At(-0.24f, Height + 0.005f, 0.24f);
    }

    private static Solid Snow()
    {
        var drift = Contour.Polar(
            24,
            angle => 0.5f + 0.035f * float.CosPi(angle / 30) - 0.045f * float.CosPi(angle / 45)
        );
        return Solid.Slab(drift, 0.1f, 0.06f).Painted(Color.Hex("#DDF6FF"));
    }
}
