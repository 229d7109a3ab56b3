/*
 * Turns the live particles into geometry for a batch, reading the state that spawning and moving
 * leave behind and changing none of it. Fill picks the sprite texture and blend once, then takes
 * each particle to world space, scales it and adds either a mesh or a quad. For a quad,
 * SpriteSides settles the two side vectors from Facing, and ColorOf applies the colour and alpha
 * curves in both cases.
 */
namespace Tarvo.Engine;

public sealed partial class ParticleSystem
{
    private static readonly Material PlainMaterial = new(Color.White);

    public override void Fill(TriangleBatch batch, in ViewPoint view)
    {
        if (_count == 0)
            return;
        if (Mesh is null)
            batch.Use(Texture, Additive ? Blend.Additive : Blend.Transparent);

        // WorldSpace particles got the emitter's position, turn and scale when they were spawned,
        // so applying the matrix or scale here again would count them twice.
        var toWorld = WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        float scale = WorldSpace ? 1 : WorldScale;
        foreach (ref readonly var particle in Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            float size = particle.Size * scale * (SizeOverLife?.Invoke(particle.Progress) ?? 1);
            if (Mesh is null)
            {
                // The sides come back at full length; AddSprite measures from the centre, so it
                // needs halves.
                var (right, up) = SpriteSides(particle, size, toWorld, view);
                AddSprite(batch, centre, right / 2, up / 2, ColorOf(particle));
            }
            else
            {
                var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(particle.Orientation);
                batch.Mesh(Mesh, Material ?? PlainMaterial, pose with { Translation = centre }, ColorOf(particle));
            }
        }
    }

    private static void AddSprite(TriangleBatch batch, Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        batch.Quad(
            new BatchVertex(centre - right + up, new Vector2(0, 0), color),
            new BatchVertex(centre + right + up, new Vector2(1, 0), color),
            new BatchVertex(centre + right - up, new Vector2(1, 1), color),
            new BatchVertex(centre - right - up, new Vector2(0, 1), color)
        );

    private static (Vector3 Right, Vector3 Up) Rolled(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private Color ColorOf(in Particle particle)
    {
        var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife(particle.Progress);
        // The alpha curve can only fade: a factor of 1.5 counts as 1, and -0.2 as 0.
        return color.WithAlpha(color.A * Maths.Clamp01(AlphaOverLife?.Invoke(particle.Progress) ?? 1));
    }

    /// <summary>A sprite's bottom and left sides, in the world.</summary>
    private (Vector3 Right, Vector3 Up) SpriteSides(
        in Particle particle,
        float size,
        in Matrix4x4 toWorld,
        in ViewPoint view
    )
    {
        var (right, up) = (view.Right, view.Up);
        float height = size * Aspect;
        switch (Facing)
        {
            case ParticleFacing.Flat:
                (right, up) = Rolled(Transform.Right, Transform.Forward, particle.Roll);
                break;
            case ParticleFacing.Tumble:
                (right, up) = (particle.Orientation * right, particle.Orientation * up);
                break;
            case ParticleFacing.Velocity:
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Only motion across the view counts. Flight to the right gives (1, 0), so
                // Atan2(-1, 0) is -90 degrees, and Rolled turns up into right.
                var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                (right, up) = Rolled(right, up, MathF.Atan2(-seen.X, seen.Y) / Maths.Deg2Rad);
                // Added after Aspect, so the stretch is in world units: speed 4 with Stretch 0.1
                // adds 0.4.
                height += seen.Length() * Stretch;
                break;
            default:
                (right, up) = Rolled(right, up, particle.Roll);
                break;
        }
        return (right * size, up * height);
    }
}
