namespace PlinxDash.Content;

/// <summary>
/// Leans the model into any quick turn of its dude and turns it on a little further. Seen from above, a round dude
/// that shakes its head in refusal hardly changes; leaning, it does so plainly, and in the same time.
/// </summary>
internal sealed class DudeSway : Behaviour
{
    /// <summary>How quickly the model catches up with its dude; a slow walking turn leaves it nearly upright.</summary>
    private const float CatchUpSeconds = 0.05f;
    private const float LeanPerDegree = 1.6f;
    private const float TurnPerDegree = 0.8f;
    private const float MostLean = 16f;

    private float followedYaw = float.NaN;

    // After the tweens and the clips, which turn the dude and pose its body.
    public override int ExecutionOrder => 2;

    protected override void OnLateUpdate()
    {
        var yaw = Transform.Parent!.Rotation.EulerAngles.Y;
        if (float.IsNaN(followedYaw))
            followedYaw = yaw;
        var behind = Maths.DeltaAngle(followedYaw, yaw);
        if (behind == 0)
            return;

        followedYaw += behind * (1 - MathF.Exp(-Time.Delta / CatchUpSeconds));
        var lean = Math.Clamp(behind * LeanPerDegree, -MostLean, MostLean);
        Transform.LocalRotation = Quaternion.Euler(0, behind * TurnPerDegree, -lean);
        if (MathF.Abs(behind) < 0.01f)
            (followedYaw, Transform.LocalRotation) = (yaw, Quaternion.Identity);
    }
}
