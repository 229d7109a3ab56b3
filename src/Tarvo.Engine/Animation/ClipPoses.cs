/*
 * Turns movements written as keys or functions into curves of four floats on the position,
 * rotation, scale or size of the child last picked with On. The key overloads build a function
 * with Curve.Through and pass it to the function overload of the same name, and the single-axis
 * words go through their three-axis one, so each chain ends in AnimationClip.Add. An outright
 * curve there replaces what the child's property already had, while a relative one is combined
 * with it, so the order of calls matters. All of them must come before the clip is first baked, or
 * Add throws.
 */
namespace Tarvo.Engine;

/// <summary>The words that a clip uses to move, turn and size a child.</summary>
public static class ClipPoses
{
    extension(AnimationClip clip)
    {
        /// <summary>Sets the local position outright; on a UI rectangle, the anchored position.</summary>
        public AnimationClip Position(Func<float, Vector3> curve) =>
            clip.Add(PositionProperty.Instance, t => new Vector4(curve(t), 0));

        public AnimationClip Position(params Keyframe<Vector3>[] keys) =>
            clip.Position(Curve.Through(keys, Vector3.Lerp));

        /// <summary>Shifts the child from where it rests.</summary>
        public AnimationClip Move(Func<float, Vector3> curve) =>
            clip.Add(PositionProperty.Instance, t => new Vector4(curve(t), 0), relative: true);

        public AnimationClip Move(params Keyframe<Vector3>[] keys) => clip.Move(Curve.Through(keys, Vector3.Lerp));

        // The other two axes stay 0, so MoveX followed by MoveY on one child ends up as a single
        // position track that shifts both.
        public AnimationClip MoveX(Func<float, float> curve) => clip.Move(t => Vector3.UnitX * curve(t));

        public AnimationClip MoveX(params Keyframe<float>[] keys) => clip.MoveX(Curve.Through(keys));

        public AnimationClip MoveY(Func<float, float> curve) => clip.Move(t => Vector3.UnitY * curve(t));

        public AnimationClip MoveY(params Keyframe<float>[] keys) => clip.MoveY(Curve.Through(keys));

        public AnimationClip MoveZ(Func<float, float> curve) => clip.Move(t => Vector3.UnitZ * curve(t));

        public AnimationClip MoveZ(params Keyframe<float>[] keys) => clip.MoveZ(Curve.Through(keys));

        /// <summary>Sets the local rotation outright, in Euler degrees.</summary>
        public AnimationClip Rotation(Func<float, Vector3> curve) =>
            clip.Add(RotationProperty.Instance, t => Euler(curve(t)));

        // The keys are blended as degrees and only the result becomes a quaternion, so going from
        // 0 to 360 makes a full turn instead of standing still.
        public AnimationClip Rotation(params Keyframe<Vector3>[] keys) =>
            clip.Rotation(Curve.Through(keys, Vector3.Lerp));

        /// <summary>Turns the child from its rest by Euler degrees; a later turn is about the axes that an earlier one left.</summary>
        public AnimationClip Turn(Func<float, Vector3> curve) =>
            clip.Add(RotationProperty.Instance, t => Euler(curve(t)), relative: true);

        public AnimationClip Turn(params Keyframe<Vector3>[] keys) => clip.Turn(Curve.Through(keys, Vector3.Lerp));

        public AnimationClip TurnX(Func<float, float> curve) => clip.Turn(t => Vector3.UnitX * curve(t));

        public AnimationClip TurnX(params Keyframe<float>[] keys) => clip.TurnX(Curve.Through(keys));

        public AnimationClip TurnY(Func<float, float> curve) => clip.Turn(t => Vector3.UnitY * curve(t));

        public AnimationClip TurnY(params Keyframe<float>[] keys) => clip.TurnY(Curve.Through(keys));

        public AnimationClip TurnZ(Func<float, float> curve) => clip.Turn(t => Vector3.UnitZ * curve(t));

        public AnimationClip TurnZ(params Keyframe<float>[] keys) => clip.TurnZ(Curve.Through(keys));

        /// <summary>Multiplies the resting scale.</summary>
        public AnimationClip Scale(Func<float, Vector3> curve) =>
            clip.Add(ScaleProperty.Instance, t => new Vector4(curve(t), 0), relative: true);

        public AnimationClip Scale(params Keyframe<Vector3>[] keys) => clip.Scale(Curve.Through(keys, Vector3.Lerp));

        public AnimationClip Scale(Func<float, float> curve) => clip.Scale(t => new Vector3(curve(t)));

        public AnimationClip Scale(params Keyframe<float>[] keys) => clip.Scale(Curve.Through(keys));

        // The untouched axes are 1, not 0, because the result is multiplied into the scale; a 0
        // would flatten the child.
        public AnimationClip ScaleX(Func<float, float> curve) => clip.Scale(t => new Vector3(curve(t), 1, 1));

        public AnimationClip ScaleX(params Keyframe<float>[] keys) => clip.ScaleX(Curve.Through(keys));

        public AnimationClip ScaleY(Func<float, float> curve) => clip.Scale(t => new Vector3(1, curve(t), 1));

        public AnimationClip ScaleY(params Keyframe<float>[] keys) => clip.ScaleY(Curve.Through(keys));

        public AnimationClip ScaleZ(Func<float, float> curve) => clip.Scale(t => new Vector3(1, 1, curve(t)));

        public AnimationClip ScaleZ(params Keyframe<float>[] keys) => clip.ScaleZ(Curve.Through(keys));

        /// <summary>Multiplies the height and bulges or thins the sides to keep the volume.</summary>
        public AnimationClip Squash(Func<float, float> curve) => clip.Scale(t => KeepingVolume(curve(t)));

        public AnimationClip Squash(params Keyframe<float>[] keys) => clip.Squash(Curve.Through(keys));

        /// <summary>Sets the size delta of a UI rectangle.</summary>
        public AnimationClip SizeDelta(Func<float, Vector2> curve) =>
            clip.Add(SizeDeltaProperty.Instance, t => new Vector4(curve(t), 0, 0));

        public AnimationClip SizeDelta(params Keyframe<Vector2>[] keys) =>
            clip.SizeDelta(Curve.Through(keys, Vector2.Lerp));
    }

    /// <summary>
    /// The quaternion's four components fill the whole vector, whereas positions and scales pad
    /// theirs with 0.
    /// </summary>
    private static Vector4 Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z).AsVector4();

    /// <summary>
    /// Width and depth share the change equally: a height of 0.25 gives a width of 2, and 2 * 0.25
    /// * 2 is 1 again.
    /// </summary>
    private static Vector3 KeepingVolume(float height)
    {
        const float Flattest = 0.1f;
        // The floor keeps the root away from zero and negative heights and limits the bulge to
        // about 3.16. The height itself is returned as given, so below 0.1 the volume does shrink.
        float width = 1 / MathF.Sqrt(MathF.Max(height, Flattest));
        return new Vector3(width, height, width);
    }
}
