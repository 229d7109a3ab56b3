namespace Tarvo.Engine;

/// <summary>The words that a clip uses to change how a child looks.</summary>
public static class ClipLooks
{
    extension(AnimationClip clip)
    {
        /// <summary>Sets the colour of an image or label, or the tint of a renderer.</summary>
        public AnimationClip Color(Func<float, Color> curve) =>
            clip.Add(ColorProperty.Instance, t => curve(t).ToVector4());

        public AnimationClip Color(params Keyframe<Color>[] keys) => clip.Color(Curve.Through(keys, Engine.Color.Lerp));

        /// <summary>Sets the alpha of the child's canvas group or, without one, of its colour.</summary>
        public AnimationClip Alpha(Func<float, float> curve) => clip.Float(AlphaProperty.Instance, curve);

        public AnimationClip Alpha(params Keyframe<float>[] keys) => clip.Alpha(Curve.Through(keys));

        /// <summary>Shows and hides the child; it keeps a key's value until the next key.</summary>
        public AnimationClip Active(Func<float, bool> curve) =>
            clip.Float(ActiveProperty.Instance, t => curve(t) ? 1 : 0);

        public AnimationClip Active(params Keyframe<bool>[] keys) =>
            clip.Active(Curve.Through(keys, (earlier, _, _) => earlier));

        /// <summary>Sets an image's fill amount.</summary>
        public AnimationClip Fill(Func<float, float> curve) => clip.Float(FloatProperties.Fill, curve);

        public AnimationClip Fill(params Keyframe<float>[] keys) => clip.Fill(Curve.Through(keys));

        /// <summary>Sets the weight of one of a mesh renderer's shapes.</summary>
        public AnimationClip ShapeWeight(int shape, Func<float, float> curve) =>
            clip.Float(FloatProperties.ShapeWeight(shape), curve);

        public AnimationClip ShapeWeight(int shape, params Keyframe<float>[] keys) =>
            clip.ShapeWeight(shape, Curve.Through(keys));

        /// <summary>Sets any other float; see <see cref="FloatProperty{T}"/>.</summary>
        public AnimationClip Float(AnimatedProperty property, Func<float, float> curve) =>
            clip.Add(property, t => new Vector4(curve(t)));

        public AnimationClip Float(AnimatedProperty property, params Keyframe<float>[] keys) =>
            clip.Float(property, Curve.Through(keys));
    }
}
