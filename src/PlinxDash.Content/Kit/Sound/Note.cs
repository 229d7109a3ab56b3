namespace PlinxDash.Content;

/// <summary>The game's one key, C major pentatonic: any of its notes sound well together, however sounds overlap.</summary>
public static class Note
{
    /// <summary>Steps of the scale in an octave.</summary>
    public const int Octave = 5;

    private const float Root = 523.25f;
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>The frequency of a step of the scale: 0 is the C above middle C, and -5 is middle C.</summary>
    public static float Hz(int step) => Root * Pitch(step);

    /// <summary>The playing rate that moves a sound on the root to that step, for runs of rising notes.</summary>
    public static float Pitch(int step)
    {
        int octave = (int)MathF.Floor(step / (float)Octave);
        return MathF.Pow(2, octave + Semitones[step - octave * Octave] / 12f);
    }

    /// <summary>The playing rate that moves a sound on one step of the scale to another.</summary>
    public static float Interval(int from, int to) => Pitch(to) / Pitch(from);

    /// <summary>Rates that move a sound on this step to itself and the steps either side, for variety in key.</summary>
    public static float[] Around(int step, int reach = 1) =>
        [.. Enumerable.Range(-reach, 2 * reach + 1).Select(offset => Interval(step, step + offset))];
}
