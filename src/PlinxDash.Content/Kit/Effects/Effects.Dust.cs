namespace PlinxDash.Content;

// Dust, smoke and broken things.
public static partial class Effects
{
    private const float DebrisGravity = 19;

    /// <summary>Dust that rolls out from under something that lands; it stands on the floor.</summary>
    public static ParticleSystem LandingPuff(Transform? parent = null) =>
        Layered(
            nameof(LandingPuff),
            parent,
            Wavelet(Color.White, size: 1.5f, seconds: 0.35f),
            Clouds(
                10,
                EmitterShape.Ring(0.2f, (0, 15)).Shifted(Vector3.Up * 0.14f),
                (2.2f, 3.2f),
                (0.28f, 0.44f),
                Color.White
            )
        );

    /// <summary>A ball of smoke, big enough to hide a cell's worth of something appearing or vanishing.</summary>
    public static ParticleSystem Poof(Transform? parent = null, Color? color = null) =>
        Layered(nameof(Poof), parent, Smoke(color ?? Color.White), Glints(5, speed: (3, 5)));

    /// <summary>Dust that keeps rising from a hole or a building site until stopped.</summary>
    public static ParticleSystem Dust(Transform? parent, Color color)
    {
        var clouds = Clouds(0, EmitterShape.Ring(0.3f, (30, 70)), speed: (1.2f, 2.4f), size: (0.28f, 0.48f), color);
        return Layered(nameof(Dust), parent, Streaming(clouds, rate: 32), Streaming(Grains(0, color), rate: 16));
    }

    /// <summary>A shell of sand or snow falls apart.</summary>
    public static ParticleSystem Crumble(Transform? parent, Color color) =>
        Layered(nameof(Crumble), parent, Smoke(color), Grains(30, color));

    /// <summary>Lumps of rock, plaster or plastic. A few will do for a hit that only chips.</summary>
    public static ParticleSystem Debris(Transform? parent, Color color, int count = 12) =>
        Layered(nameof(Debris), parent, Pieces(count, DebrisMeshes.Lump, Finish.Matte, color), DustOf(count, color));

    /// <summary>Splinters of wood.</summary>
    public static ParticleSystem Splinters(Transform? parent, Color color, int count = 12) =>
        Layered(
            nameof(Splinters),
            parent,
            Pieces(count, DebrisMeshes.Splinter, Finish.Matte, color),
            DustOf(count, color)
        );

    /// <summary>Glittering shards of ice or glass.</summary>
    public static ParticleSystem Shards(Transform? parent, Color color, int count = 12) =>
        Layered(
            nameof(Shards),
            parent,
            Pieces(count, DebrisMeshes.Shard, Finish.Metal, color),
            DustOf(count, color),
            Glints(count / 2, speed: (2, 5), Color.White)
        );

    private static ParticleSystem Smoke(Color color) =>
        Clouds(13, EmitterShape.Sphere(0.25f), speed: (1.6f, 3.6f), size: (0.5f, 0.85f), color);

    private static ParticleSystem DustOf(int pieces, Color color) =>
        Clouds(
            pieces / 2,
            EmitterShape.Ring(0.25f, (0, 35)),
            speed: (1.5f, 3),
            size: (0.35f, 0.6f),
            color.Lighter(0.6f)
        );

    private static ParticleSystem Pieces(int count, Mesh mesh, Material material, Color color) =>
        new()
        {
            Burst = count,
            Shape = EmitterShape.Ring(0.25f, (40, 80)),
            Lifetime = (0.55f, 0.8f),
            Speed = (3.8f, 6.5f),
            Size = (0.16f, 0.34f),
            Roll = (0, 360),
            Spin = (250, 700),
            Gravity = DebrisGravity,
            Colors = [color, color.Lighter(0.25f), color.Darker(0.15f)],
            SizeOverLife = GoneAtLast,
            Mesh = mesh,
            Material = material,
        };

    private static ParticleSystem Grains(int count, Color color) =>
        new()
        {
            Burst = count,
            Shape = EmitterShape.Ring(0.25f, (25, 80)),
            Lifetime = (0.4f, 0.65f),
            Speed = (2, 5),
            Size = (0.06f, 0.13f),
            Gravity = DebrisGravity,
            Colors = [color, color * color.Lighter(0.2f).Darker(0.06f)],
            SizeOverLife = GoneAtLast,
            Texture = ParticleSprites.Dot,
        };

    /// <summary>About a unit across, and of few triangles, as they fly by the dozen.</summary>
    private static class DebrisMeshes
    {
        public static readonly Mesh Lump = Solid.Box(0.95f, 0.7f, 0.8f, bevel: 0.22f, steps: 1);
        public static readonly Mesh Splinter = Solid.Box(1.7f, 0.22f, 0.45f, bevel: 0.06f, steps: 1);
        public static readonly Mesh Shard = Solid.Lathe([new(0, -0.5f), new(0.42f, -0.1f), new(0, 1)], sides: 4);
    }
}
