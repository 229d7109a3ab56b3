/*
 * Builds the key and its three motions: hovering, tumbling in flight and turning in the lock. Pose
 * holds the key's position and tilt, while Twist below it spins the key about its own length, so
 * the two can be animated apart. The opening clip takes its length, angle and target from
 * LockModel, so a change to the lock's shape or timing carries over to the key.
 */
namespace PlinxDash.Content;

/// <summary>A big key that hovers over its cell, tumbles through the air, and turns in the lock.</summary>
internal static class KeyModel
{
    private static readonly Vector3 RestPosition = new(0, 0.62f, -0.05f);
    private static readonly Vector3 RestAngles = new(58, 0, 55);
    /// <summary>
    /// Turns the key's upward axis to point straight out of the lock's leaning face, at 42 - 90 =
    /// -48 degrees, so that its tip points into the keyhole.
    /// </summary>
    private static readonly Vector3 InLockAngles = new(LockModel.Lean - 90, 0, 0);

    /// <summary>
    /// Must stay below the angles above: static fields are set in the order of the text, and
    /// TurnInLock reads them at once.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle", Hover())
        .State("KeyShake", Tumble())
        .State("KeyOpening", TurnInLock());

    public static SceneObject Build(KeyMetal metal)
    {
        // The key's centre rests at 0.62, above the usual tap height of 0.55, so the box is made
        // taller.
        var root = new SceneObject("Key").TakingTaps(LayerC.NonMechanicLayer, height: 0.8f);
        var pose = root.Child("Pose").At(RestPosition).Turned(RestAngles.X, RestAngles.Y, RestAngles.Z);
        pose.Child("Twist").Show(Shape(metal), Finish.Metal).EdgedIn(metal.Deep);
        Effects.Twinkle(pose.Transform, new Vector3(0.5f, 0.8f, 0.2f), rate: 1.5f).Object.Scaled(0.7f);

        // Switched on by the tumbling clip, so the trail and the sound wait for the flight.
        var flight = pose.Child("Flight").SwitchedOff();
        Effects.Stardust(flight.Transform);
        flight.Add(new AudioSource { Clip = Sounds.Key });
        return root.Animated(Controller).Feed<KeyComp>().Feed<InitializeComp>();
    }

    /// <summary>Stands on its tip, with its teeth towards +x.</summary>
    private static Solid Shape(KeyMetal metal) =>
        Solid
            .Merge(
                Solid.Torus(0.175f, 0.08f, 18).Turned(90, 0, 0).At(0, 0.27f, 0),
                Solid.Capsule(new(0, 0.06f, 0), new(0, -0.45f, 0), 0.068f, 10),
                Solid.Box(0.24f, 0.11f, 0.1f, 0.035f, 1).At(0.12f, -0.41f, 0),
                Solid.Box(0.19f, 0.1f, 0.1f, 0.035f, 1).At(0.1f, -0.24f, 0)
            )
            .Painted(metal.Bright) + Solid.Capsule(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.065f).Painted(metal.Deep);

    private static AnimationClip Hover() =>
        AnimationClip
            .Looping(2.4f)
            .On("Pose")
            .MoveY(t => 0.05f * Wave.Sin(t))
            .On("Pose/Twist")
            .TurnY(t => 18 * Wave.Cos(t));

    private static AnimationClip Tumble() =>
        AnimationClip
            .Looping(0.35f)
            .On("Pose/Twist")
            .TurnY(t => 360 * t)
            .Scale(_ => 1.15f)
            .On("Pose/Flight")
            .Active(_ => true);

    /// <summary>
    /// Tip first, the key goes in and then makes a quarter turn. Its tip lies about 0.52 from its
    /// centre, so at distance 0.6 it is still 0.08 outside the keyhole, and at 0.22 it is 0.3 deep.
    /// The first scale of 1.15 matches Tumble and avoids a jump.
    /// </summary>
    private static AnimationClip TurnInLock() =>
        AnimationClip
            .Once(LockModel.OpeningSeconds)
            .On("Pose")
            .Rotation((0, RestAngles), (0.14f, InLockAngles))
            .Position((0, OverKeyhole(0.7f)), (0.14f, OverKeyhole(0.6f)), (0.24f, OverKeyhole(0.22f)))
            .On("Pose/Twist")
            .Scale((0, 1.15f), (0.14f, 1))
            .TurnY((0.24f, 90), (0.42f, 180, Ease.OutBack));

    /// <summary>
    /// Gives a point in the lock's own space, so the key only fits if its root stands where the
    /// lock's root does.
    /// </summary>
    private static Vector3 OverKeyhole(float distance) =>
        LockModel.Keyhole + Quaternion.Euler(InLockAngles) * Vector3.Up * distance;
}
