/*
 * Builds the template of a boulder that holds a dude: three versions of the whole stone under one
 * child, and a separate heap of loose lumps for when it breaks. Stage joins the block, fossil,
 * knobs and cracks and then bends them together, while the rubble is made from Lumps and shares
 * just the fossil with the whole stone. The component receives both models, the loose pieces and
 * the hit effect, and the dude and health are filled in after placing.
 */
namespace PlinxDash.Content;

/// <summary>A boulder with a fossil shell in it, in three stages of cracking.</summary>
public static class RockModel
{
    private const float Height = 0.66f;

    private static readonly Color Top = Color.Hex("#B3B4C9");
    private static readonly Color Foot = Color.Hex("#6F7396");
    private static readonly Color Crevice = Color.Hex("#333856");
    private static readonly Color Bone = Color.Hex("#FFF1D2");
    private static readonly CrackedBlock Block = new(new Vector3(0.94f, Height, 0.92f), 0.24f);

    public static Template Template { get; } = new("Rock", Build);

    private static SceneObject Build()
    {
        var root = BoxParts.Root("Rock", Height);
        var whole = root.Child("Whole");
        var rubble = Rubble.Build(root, Finish.Matte, Lumps());
        rubble.Model.Add(new AudioSource { Clip = Sounds.BreakRock });
        Effects.Poof(rubble.Model.Transform, Top.Lighter(0.5f)).Raised(0.2f);

        return root.Feed<GridAutoPlaceComp>()
            .Feed(
                new RockDudeBoxComp
                {
                    originalDudeBoxModel = whole,
                    destroyedDudeBoxModel = rubble.Model,
                    rigidbodyArray = rubble.Pieces,
                    breakEffectParticleSystem = Effects
                        .Debris(root.Transform, Top, 8)
                        .Raised(Height)
                        .OnCue(Sounds.HitRock),
                    noBreakModel = Stage(whole, 0),
                    breakOneModel = Stage(whole, 1).SwitchedOff(),
                    breakTwoModel = Stage(whole, 2).SwitchedOff(),
                }
            );
    }

    private static SceneObject Stage(SceneObject whole, int stage)
    {
        // The parts are joined before Bent, so that fossil, knobs and cracks follow the distorted
        // surface; bent separately or not at all, they would float above it or sink in. The
        // pebbles come after it and keep their places on the floor. Slot 1 gives the cracks the
        // second material, Finish.Flat.
        var boulder =
            Block.Body.Painted(p => Color.Lerp(Foot, Top, p.Y / Height))
            + Fossil().At(0, Height - 0.015f, 0.02f)
            + Knobs()
            + Block.Cracks(stage, 0.075f).Painted(Crevice).InSlot(1);
        return whole.Part($"Stage{stage}", boulder.Bent(Weathered) + Pebbles(2 + stage), Finish.Matte, Finish.Flat);
    }

    /// <summary>Narrows the block towards its top and knocks it out of square.</summary>
    private static Vector3 Weathered(Vector3 p)
    {
        // The girth shrinks from 1.02 at the foot to about 0.89 at y = 0.66, and five waves of
        // 0.045 run around it, shifting with height.
        var girth = 1.02f - 0.2f * p.Y + 0.045f * float.Sin(5 * float.Atan2(p.Z, p.X) + 1 + 3 * p.Y);
        var skewed = Quaternion.Euler(0, 14 * p.Y, 0) * new Vector3(p.X * girth, 0, p.Z * girth);
        // Height is multiplied, not added to, so points at y = 0 stay on the floor while the top
        // slopes: at z = 0.4 and x = 0, 0.66 becomes about 0.74.
        return skewed with { Y = p.Y * (1 + 0.3f * p.Z - 0.1f * p.X) };
    }

    private static Solid Fossil()
    {
        const int Steps = 28;
        var coil = Solid.Path(
            Steps,
            t =>
            {
                // The spiral turns 690 degrees, nearly two rounds, while its radius grows from
                // 0.015 to 0.2. The growth speeds up outwards: halfway, at t = 0.5, the radius is
                // only about 0.077.
                var point = Contour.Way(-60 - 690 * (1 - t)) * (0.015f + 0.185f * t * (0.35f + 0.65f * t));
                return new Vector3(point.X, 0, point.Y);
            }
        );
        // The sphere closes the tube's wide outer end, and its 0.07 equals the tube's radius
        // there, 0.02 + 0.05.
        var shell = Solid.Tube(coil, t => 0.02f + 0.05f * t, 6) + Solid.Sphere(0.07f, 6).At(coil[^1]);
        return shell.Scaled(1.12f, 0.8f, 1.12f).Painted(Bone)
            + Solid.Sheet(Contour.Circle(0.2f, 10)).At(0, 0.02f, -0.01f).Painted(Foot);
    }

    private static Solid Knobs() =>
        Lump(0.34f, 20).At(-0.36f, 0.5f, 0.28f)
        + Lump(0.3f, 65).At(0.4f, 0.42f, -0.3f)
        + Lump(0.28f, 40).At(-0.1f, 0.2f, -0.42f);

    /// <summary>
    /// Stage 0 asks for two pebbles and stage 2 for four, the length of the table; Take would
    /// silently stop there if more were asked for.
    /// </summary>
    private static Solid Pebbles(int count)
    {
        (float X, float Z, float Size)[] places =
        [
            (-0.38f, -0.38f, 0.2f),
            (0.39f, 0.34f, 0.18f),
            (0.38f, -0.4f, 0.16f),
            (-0.17f, -0.45f, 0.12f),
        ];
        // The yaw comes from the position, which varies the pebbles without randomness. A lump is
        // 0.8 of its size high, so a centre at a third of the size sinks it slightly into the
        // floor.
        return Solid.Merge(
            places.Take(count).Select(place => Lump(place.Size, place.X * 300).At(place.X, place.Size / 3, place.Z))
        );
    }

    /// <summary>
    /// Each lump is moved out along x first and then turned about the centre, which spreads the
    /// eight over two rings of four. Steps of 101 degrees put the upper ring 44 degrees round from
    /// the lower one. The fossil is the ninth piece.
    /// </summary>
    private static IEnumerable<Solid> Lumps() =>
        Enumerable
            .Range(0, 8)
            .Select(i => Lump(i < 4 ? 0.36f : 0.29f, i * 40).At(0.27f, i < 4 ? 0.17f : 0.5f, 0).Turned(0, i * 101, 0))
            .Append(Fossil().At(0, Height + 0.08f, 0));

    private static Solid Lump(float size, float yaw) =>
        Solid
            .Box(size, size * 0.8f, size * 0.9f, size * 0.27f, 1)
            .Turned(12, yaw, 8)
            .Painted(Color.Lerp(Foot, Top, 0.7f));
}
