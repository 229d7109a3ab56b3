namespace PlinxDash.Game;

/// <summary>Poses a snake's bones, which run from head to tail and each look towards the tail.</summary>
public static class SnakeSpine
{
    private const float RightAngle = 90f;
    private const float CornerCut = 0.225f;

    /// <summary>Moves each bone at a corner inwards, so that the snake curves where its path kinks.</summary>
    /// <param name="tolerance">How many degrees from a right angle still count as a corner.</param>
    /// <param name="lowest">Bones behind one that is lower than this are left alone.</param>
    public static void RoundCorners(Transform[] bones, float tolerance, float lowest = float.NegativeInfinity)
    {
        for (var i = 1; i < bones.Length - 1; i++)
        {
            var (before, bone, after) = (bones[i - 1].Position, bones[i].Position, bones[i + 1].Position);
            var turn = Vector3.Angle((bone - before).Normalized, (after - bone).Normalized);
            if (before.Y >= lowest && Math.Abs(turn - RightAngle) < tolerance)
                bones[i].Position += ((before + after) / 2f - bone).Normalized * CornerCut;
        }
    }

    public static void AlignMiddle(Transform[] bones)
    {
        for (var i = 1; i < bones.Length - 1; i++)
            bones[i].Rotation = Quaternion.LookRotation(
                SnakePathGenerator.Heading(bones[i - 1].Position, bones[i].Position, bones[i + 1].Position)
            );
    }

    public static Vector3 TailDirection(Transform[] bones) => bones[^1].Position - bones[^2].Position;

    /// <summary>Turns the head's or the tail's bone towards a direction, at once or by degrees.</summary>
    public static void TurnEnd(Transform bone, Vector3 direction, in SnakeMovementParamComp motion)
    {
        var target = Quaternion.LookRotation(direction);
        if (!motion.lerpRotation)
        {
            bone.Rotation = target;
            return;
        }
        var degreesPerSecond = Quaternion.Angle(bone.Rotation, target) * motion.rotationSpeedMultiplier;
        bone.TvoRotateTowards(target, degreesPerSecond * Time.Delta);
    }
}
