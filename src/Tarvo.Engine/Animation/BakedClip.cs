/*
 * Evaluates a clip's curves once, up front, into one flat table, so that playing costs a lookup
 * and a blend. A caller seeks once for a time and hands the cursor to Sample for each track.
 */
namespace Tarvo.Engine;

/// <summary>A clip's tracks sampled at even steps, a row of values per step.</summary>
internal sealed class BakedClip
{
    private readonly Vector4[] _samples;
    private readonly int _intervals;

    public BakedClip(IEnumerable<Track> tracks, int intervals)
    {
        Tracks = [.. tracks];
        _intervals = intervals;
        _samples = new Vector4[(_intervals + 1) * Tracks.Length];
        for (int i = 0; i < _samples.Length; i++)
        {
            var (row, track) = Math.DivRem(i, Tracks.Length);
            _samples[i] = Tracks[track].Curve(row / (float)_intervals);
        }
    }

    public Track[] Tracks { get; }

    /// <summary>Finds the two rows round a time of 0..1, once for all tracks.</summary>
    public Cursor Seek(float t)
    {
        float position = t * _intervals;
        // At t = 1 with 40 intervals the position is 40; the cap gives row 39 and fraction 1, so
        // the following row that Sample reads still exists.
        int row = Math.Min((int)position, _intervals - 1);
        return new Cursor(row * Tracks.Length, position - row);
    }

    public Vector4 Sample(int index, Cursor cursor, Vector4 rest)
    {
        var track = Tracks[index];
        var property = track.Channel.Property;
        int at = cursor.Start + index;
        var value = property.Blend(_samples[at], _samples[at + Tracks.Length], cursor.Fraction);
        return track.IsRelative ? property.Combine(rest, value) : value;
    }

    public readonly record struct Cursor(int Start, float Fraction);
}
