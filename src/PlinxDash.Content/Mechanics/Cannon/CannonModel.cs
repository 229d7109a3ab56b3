/*
 * Builds the cannon, its ball and the motion of a shot. Solids are modelled first, then hung on a
 * chain of named objects that the clips address by path, so renaming an object breaks its motion.
 * CannonComp receives the pivot to turn, the muzzle where balls appear and the ball's template,
 * and the notation sets its direction after placing it. Timing and elevation come from
 * CannonSystem, which keeps model and logic in step.
 */
namespace PlinxDash.Content;

/// <summary>A toy cannon that faces +z: a navy barrel with gold rings on a red carriage. It swells, fires and recoils.</summary>
public static class CannonModel
{
    internal static readonly Color Navy = Color.Hex("#47609F");

    private const float FiringSeconds = 0.44f;
    /// <summary>
    /// Distance from the trunnion to the mouth. It places both the barrel's front rings and the
    /// point where balls appear, so the two stay together.
    /// </summary>
    private const float MuzzleReach = 0.56f;
    private static readonly Vector3 Trunnion = new(0, 0.5f, -0.1f);

    /// <summary>
    /// The barrel is built upright along y and then laid down to point along +z. The arrow is added
    /// after that turn, so it stays flat on top.
    /// </summary>
    private static readonly Solid Barrel =
        Solid
            .Merge(
                Solid.Sphere(0.29f, 14).Painted(Navy),
                Solid.Lathe([new(0.285f, 0.04f), new(0.2f, MuzzleReach - 0.08f)], 14).Painted(Navy),
                Solid.Torus(0.265f, 0.04f, 14, 5).At(0, 0.14f, 0).Painted(Palette.Gold),
                Solid.Torus(0.19f, 0.07f, 14, 6).At(0, MuzzleReach - 0.06f, 0).Painted(Palette.Gold),
                Solid.Sheet(Contour.Circle(0.17f, 10)).At(0, MuzzleReach - 0.05f, 0).Painted(Palette.Ink.Darker(0.6f)),
                Solid.Sphere(0.075f, 8).At(0, -0.31f, 0).Painted(Palette.Gold)
            )
            .Turned(90, 0, 0)
        + Solid.Slab(Contour.Arrow(0.26f, 0.22f), 0.08f, 0.01f, 1).At(0, 0.22f, -0.03f).Painted(Palette.White);

    /// <summary>
    /// Built around y and then turned so that the axle runs along x. The turn carries the gold hub
    /// from y = -0.06 to x = 0.06, the outer side of the wheel at x = 0.35.
    /// </summary>
    private static readonly Solid Wheel = Solid
        .Merge(
            Solid.Cylinder(0.25f, 0.13f, 0.05f, 12, 1).Painted(Palette.Danger),
            Solid.Cylinder(0.15f, 0.15f, 0.02f, 10, 1).Painted(Palette.White),
            Solid.Sphere(0.07f, 6).At(0, -0.06f, 0).Painted(Palette.Gold)
        )
        .Turned(0, 0, 90);

    private static readonly Solid Carriage =
        Solid.Box(0.56f, 0.24f, 0.66f, 0.07f, 1).At(0, 0.22f, -0.08f).Painted(Palette.Wood)
        + Wheel.At(0.35f, 0.25f, -0.08f).Paired();

    private static readonly Solid Ball = Solid
        .Sphere(0.2f, 12)
        .Wedged(6, Palette.Danger, Palette.White)
        .Turned(50, 30, 0);

    private static readonly AnimatorController Motion = new AnimatorController()
        .State("CannonIdle", AnimationClip.Looping(2.4f).On("Model/Carriage").Squash(t => 1 + 0.015f * Wave.Sin(t)))
        .State("CannonAnim", Firing(), next: "CannonIdle");

    public static Template Cannon { get; } = new("Cannon", BuildCannon);

    private static AnimationClip Firing()
    {
        // A fraction of the clip, like all key times here. It must lie between 0.06 and 0.9 for
        // the keys around it to stay in order. The barrel is shortest just before the shot and
        // longest just after, while the carriage starts back at the shot itself.
        const float Bang = CannonSystem.FiringMoment;
        return AnimationClip
            .Once(FiringSeconds)
            .On("Model/Carriage")
            .MoveZ((Bang, 0), (Bang + 0.1f, -0.16f, Ease.Out), (1, 0))
            .On("Model/Carriage/Mount/Pivot/Barrel")
            .Scale(
                (0, Vector3.One),
                (Bang - 0.06f, new Vector3(1.3f, 1.3f, 0.72f)),
                (Bang + 0.06f, new Vector3(0.85f, 0.85f, 1.25f), Ease.Out),
                (1, Vector3.One, Ease.OutBack)
            );
    }

    private static SceneObject BuildCannon()
    {
        var root = new SceneObject("Cannon");
        var model = root.Child("Model").Scaled(1.08f);
        var carriage = model.Child("Carriage").Show(Carriage).EdgedIn(Palette.Ink).Object;
        // The mount lies on its side, so that the pivot's y axis is the one that the barrel tilts about.
        var pivot = carriage.Child("Mount").At(Trunnion).Turned(0, 0, 90).Child("Pivot");
        // Undoes the mount's quarter turn, so the barrel is upright again while the pivot rests.
        pivot.Child("Barrel").Turned(0, 0, -90).Show(Barrel).EdgedIn(Palette.Ink);

        // A negative turn about x lifts +z upwards. The muzzle hangs on the model, not on the
        // barrel, so it is placed where the mouth lies once the barrel is raised, and recoil
        // doesn't move it.
        var raised = Quaternion.Euler(-CannonSystem.RaisedDegrees, 0, 0) * Vector3.Forward;
        var muzzle = model.Child("Muzzle").At(Trunnion + raised * MuzzleReach).Transform;
        var smoke = Effects.Poof(muzzle).OnCue(Sounds.Cannon);
        smoke.Object.Scaled(0.45f);

        return root.Animated(Motion)
            .Feed<InitializeComp>()
            .Feed(new ParticleComp { particle = smoke })
            .Feed(
                new CannonComp
                {
                    rotatingGO = pivot,
                    cannonBallSpawnPoint = muzzle,
                    cannonBallEntityTemplate = new Template("CannonBall", BuildBall),
                }
            );
    }

    private static SceneObject BuildBall()
    {
        var ball = new SceneObject("CannonBall").MarkAsEntity().Object;
        ball.Show(Ball).EdgedIn(Palette.Ink);
        Effects.Trail(ball.Transform, Palette.Water, width: 0.34f, seconds: 0.15f);
        return ball;
    }
}
