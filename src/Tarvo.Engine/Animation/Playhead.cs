namespace Tarvo.Engine;

/// <summary>A state and the passes of it that have been played; a double, so that hours of looping stay smooth.</summary>
internal record struct Playhead(ControllerState? State, double Passes = 0)
{
    /// <summary>The time in the clip, 0..1.</summary>
    public readonly float ClipTime =>
        (float)(State is { Clip.Loops: true } ? Passes - Math.Floor(Passes) : Math.Clamp(Passes, 0, 1));

    public readonly AnimatorStateInfo Info =>
        State is null
            ? default
            : new(State.FullPathHash, State.ShortNameHash, (float)Passes, State.Clip.Length, State.Clip.Loops);
}
