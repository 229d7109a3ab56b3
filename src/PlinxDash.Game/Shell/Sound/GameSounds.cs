namespace PlinxDash.Game;

/// <summary>The moments outside a board that are heard. The content gives each its sound; the rules say when.</summary>
public enum GameSound
{
    WheelSpins,
    WheelTicks,
    WheelStops,
    WheelPrize,
    BuildPaid,
    BallFlies,
    BallLands,
    PassStepReached,
    OutfitChanged,
}

/// <summary>
/// Plays the sound of a moment, one line where it happens. A moment may have a run of clips, on rising steps of the
/// scale: a rise picks one by how far something has come, and otherwise each play takes the next.
/// </summary>
public static class GameSounds
{
    private static readonly Dictionary<GameSound, AudioClip[]> Runs = [];
    private static int _turn;

    /// <summary>Gives a moment its clips, lowest first.</summary>
    public static void Set(GameSound sound, params AudioClip[] run) => Runs[sound] = run;

    public static bool Has(GameSound sound) => Runs.ContainsKey(sound);

    /// <param name="rise">How far something has come, 0 to 1: its clip is that far up the run.</param>
    public static void Play(GameSound sound, float? rise = null, float volume = 1)
    {
        if (!Runs.TryGetValue(sound, out var run) || run.Length == 0)
            return;
        int index = rise is { } fraction
            ? Math.Clamp((int)MathF.Round(fraction * (run.Length - 1)), 0, run.Length - 1)
            : _turn++ % run.Length;
        Audio.PlayOneShot(run[index], volume);
    }
}
