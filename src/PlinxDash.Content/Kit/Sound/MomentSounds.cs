namespace PlinxDash.Content;

/// <summary>Which sound each moment of the meta game makes.</summary>
internal static class MomentSounds
{
    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void Assign()
    {
        GameSounds.Set(GameSound.WheelSpins, Sounds.Spin);
        GameSounds.Set(GameSound.WheelTicks, Sounds.Tick);
        GameSounds.Set(GameSound.WheelStops, Sounds.Halt);
        GameSounds.Set(GameSound.WheelPrize, Sounds.Reward);
        // Each brick a little higher, from two steps below the deposit's note to four above, as the building fills.
        GameSounds.Set(GameSound.BuildPaid, Mix.Run(Sounds.Deposit, -2, 4));
        GameSounds.Set(GameSound.BallFlies, Sounds.Whoosh);
        GameSounds.Set(GameSound.BallLands, Mix.Run(Sounds.Catch, -1, 2));
        GameSounds.Set(GameSound.PassStepReached, Sounds.Reached);
        GameSounds.Set(GameSound.OutfitChanged, Sounds.Dress);
    }
}
