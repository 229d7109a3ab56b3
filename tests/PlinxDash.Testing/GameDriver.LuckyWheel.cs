namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    /// <summary>How long the prompt to claim a prize takes to spring up, before it listens for the tap.</summary>
    private const float PromptSeconds = 0.3f;
    private const float FreshWheelDeafSeconds = 0.55f;

    /// <summary>
    /// Spins the open wheel, or one already spinning when no button is given, and waits until it asks for the tap that
    /// claims the prize.
    /// </summary>
    public GameDriver SpinLuckyWheel(string? button = LuckyWheelPopup.FreeSpinName)
    {
        if (button is not null)
            Click(button);
        WaitUntil(() => Shows("Tap to claim"), description: "the wheel to stop");
        Wait(PromptSeconds);
        return this;
    }

    /// <summary>Claims a won prize and waits for the fresh wheel that replaces the spun one.</summary>
    public GameDriver ClaimLuckyWheelPrize()
    {
        TapAnywhere();
        WaitUntil(
            () => All<LuckyWheelPopUpComp>().Count == 1 && All<SpinWheelComp>().Count == 0,
            description: "the fresh wheel"
        );
        // A fresh wheel ignores taps for a moment.
        Wait(FreshWheelDeafSeconds);
        return this;
    }
}
