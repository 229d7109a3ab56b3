namespace PlinxDash.Content;

/// <summary>
/// How the play button turns over. A transition ends edge-on, where the menu changes number and colour unseen, and
/// its arrival completes the turn. A beaten hard level gets confetti; a coming one makes the button tremble.
/// </summary>
internal static class PlayButtonMotion
{
    private const float Hop = 70;

    // Shares of a transition. Before the tick, the loading screen is still clearing.
    private const float Ticked = 0.3f;
    private const float TakesOff = 0.8f;

    public static AnimatorController Controller { get; } =
        new AnimatorController()
            .State("Idle")
            .Turn("PlayButtonEasyToEasyTransition", fromHard: false, toHard: false)
            .Turn("PlayButtonEasyToHardTransition", fromHard: false, toHard: true)
            .Turn("PlayButtonHardToHardTransition", fromHard: true, toHard: true)
            .Turn("PlayButtonHardtoEasyTransition", fromHard: true, toHard: false);

    private static AnimatorController Turn(this AnimatorController controller, string name, bool fromHard, bool toHard)
    {
        var (leaving, arriving) = (Leaving(), Arriving());
        if (fromHard)
        {
            leaving.On("Cheer").Active((0, false), (Ticked, true));
            arriving.On("Cheer").Active((0, true));
        }
        if (toHard)
        {
            leaving.On("Card").TurnZ(t => 3 * Wave.Sin(t, 14) * Wave.Arc((t - 0.5f) * 2));
            arriving.On("Card").TurnZ(t => 7 * Wave.Shake((t - 0.35f) / 0.65f, 4));
        }
        arriving.On(toHard ? "Growl" : "Chime").Active((0, true));
        return controller.State(name, leaving, next: $"{name}Arrival", fade: 0).State($"{name}Arrival", arriving);
    }

    private static AnimationClip Leaving() =>
        AnimationClip
            .Once(1.25f)
            .On("Card")
            .MoveY((0, 0), (TakesOff, 0), (1, Hop, Ease.Out))
            .ScaleY((0, 1), (TakesOff - 0.12f, 1), (TakesOff, 0.88f), (TakesOff + 0.06f, 1.08f), (1, 0, Ease.In))
            .On("Card/Tick")
            .Active((0, false), (Ticked, true))
            .Scale((0, 0), (Ticked, 0), (Ticked + 0.2f, 1, Ease.OutBack));

    private static AnimationClip Arriving() =>
        AnimationClip
            .Once(0.7f)
            .On("Card")
            .MoveY((0, Hop), (0.1f, Hop), (0.7f, 0, Ease.OutBounce))
            .ScaleY((0, 0), (0.06f, 0), (0.4f, 1, Ease.OutBack));
}
