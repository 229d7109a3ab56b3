namespace PlinxDash.Content;

/// <summary>
/// A step of the game's scale: 0 is the C above middle C, 5 the C an octave higher and -5 middle C. A type of its
/// own, so that a step is never taken for a frequency in hertz, nor a frequency for a step.
/// </summary>
public readonly record struct Step(int Index)
{
    public static Step operator +(Step step, int steps) => new(step.Index + steps);

    public override string ToString() => $"step {Index}";
}

/// <summary>The game's one key, C major pentatonic: any of its notes sound well together, however sounds overlap.</summary>
public static class Note
{
    /// <summary>Steps of the scale in an octave.</summary>
    public const int Octave = 5;

    private const float Root = 523.25f;
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    [ThreadStatic]
    private static List<float>? heard;

    /// <summary>The frequency of a step of the scale.</summary>
    public static float Hz(Step step)
    {
        float hz = Root * Pitch(step);
        heard?.Add(hz);
        return hz;
    }

    /// <summary>Steps written as their numbers, for a run or a chord.</summary>
    public static Step[] Steps(params int[] indices) => [.. indices.Select(index => new Step(index))];

    /// <summary>The playing rate that moves a sound on the root to that step, for runs of rising notes.</summary>
    public static float Pitch(Step step)
    {
        int octave = (int)MathF.Floor(step.Index / (float)Octave);
        return MathF.Pow(2, octave + Semitones[step.Index - octave * Octave] / 12f);
    }

    /// <summary>The playing rate that moves a sound on one step of the scale to another.</summary>
    public static float Interval(Step from, Step to) => Pitch(to) / Pitch(from);

    /// <summary>
    /// Rates that move a sound on this step to itself and the steps either side, for variety in key. Only for a sound
    /// of one note: the steps of a scale are not all as far apart, so a chord moved by one rate leaves the key; a
    /// chord moves by steps instead (<see cref="Mix.Moved"/>).
    /// </summary>
    public static float[] Around(Step step, int reach = 1) =>
        [.. Enumerable.Range(-reach, 2 * reach + 1).Select(offset => Interval(step, step + offset))];

    /// <summary>Whether a frequency lies on the scale, to within a tenth of a semitone.</summary>
    public static bool IsInKey(float hz)
    {
        double semitones = 12 * Math.Log2(hz / Root);
        double nearest = Math.Round(semitones);
        int inOctave = (int)(((nearest % 12) + 12) % 12);
        return Math.Abs(semitones - nearest) < 0.1 && Semitones.Contains(inOctave);
    }

    /// <summary>The frequencies of every step that <paramref name="arrange"/> asks for on this thread.</summary>
    internal static T Hearing<T>(List<float> notes, Func<T> arrange)
    {
        var outer = heard;
        heard = notes;
        try
        {
            return arrange();
        }
        finally
        {
            heard = outer;
            outer?.AddRange(notes);
        }
    }
}
