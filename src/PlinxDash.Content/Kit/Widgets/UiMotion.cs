namespace PlinxDash.Content;

/// <summary>Ready-made motion for widgets, one to an object. It goes on while a level is paused.</summary>
public static class UiMotion
{
    private static readonly AnimatorController Spin = Only(AnimationClip.Looping(16).TurnZ(t => -360 * t));
    private static readonly AnimatorController Pulse = Only(
        AnimationClip.Looping(1.3f).Scale(t => 1.02f + 0.025f * Wave.Sin(t))
    );
    private static readonly AnimatorController Bob = Only(
        AnimationClip.Looping(2.6f).MoveY(t => 9 * Wave.Sin(t)).TurnZ(t => 2.5f * Wave.Cos(t))
    );
    private static readonly AnimatorController Wiggle = Only(
        AnimationClip.Looping(2.4f).TurnZ((0, 0), (0.7f, 0), (0.76f, 10), (0.82f, -9), (0.88f, 6), (0.94f, -3), (1, 0))
    );

    extension<T>(T widget)
        where T : Behaviour
    {
        public T Spinning() => With(widget, Spin);

        /// <summary>Breathes, to say "tap me".</summary>
        public T Pulsing() => With(widget, Pulse);

        public T Bobbing() => With(widget, Bob);

        /// <summary>Shakes now and then, to ask for attention.</summary>
        public T Wiggling() => With(widget, Wiggle);

        public T Twinkling(float phase = 0) =>
            With(
                widget,
                Only(AnimationClip.Looping(1.8f).Scale(t => MathF.Max(0, Wave.Sin(t + phase))).TurnZ(t => 90 * t))
            );

        /// <summary>Springs up from nothing whenever it is shown, with a sound as it starts if one is given.</summary>
        public T PoppingIn(float delay = 0, AudioClip? sound = null, float pitch = 1)
        {
            const float Seconds = 0.3f;
            const string Cue = "PopSound";
            var length = delay + Seconds;
            var clip = AnimationClip
                .Once(length)
                .Scale(t => Ease.OutBack.At(Maths.Clamp01((t * length - delay) / Seconds)));
            if (sound is not null)
            {
                widget.Rect.Group(Cue).Object.SwitchedOff().Add(new AudioSource { Clip = sound, Pitch = pitch });
                clip.On(Cue).Active(t => t * length >= delay);
            }
            return With(widget, Only(clip));
        }
    }

    /// <summary>Adds an animator that keeps running while a level is paused.</summary>
    public static Animator Animate(SceneObject target, AnimatorController controller) =>
        target.Add(new Animator { Controller = controller, UseUnscaledTime = true });

    private static T With<T>(T widget, AnimatorController controller)
        where T : Behaviour
    {
        Animate(widget.Object, controller);
        return widget;
    }

    private static AnimatorController Only(AnimationClip clip) => new AnimatorController().State("Playing", clip);
}
