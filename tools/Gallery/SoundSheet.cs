/*
 * Measures the game's sounds and prints two tables, writing WAV files along with the second. The
 * first table reads each clip's raw samples. The second plays clips and busy moments through
 * SoundBench, and Report saves each result and prints its loudness, peak, limiting and dropped
 * sounds. A last line sums up many random coin showers, which are measured but not saved.
 */
namespace PlinxDash.Gallery;

/// <summary>Writes each clip and each busy moment as the speakers would play it, with its loudness and peak.</summary>
internal static class SoundSheet
{
    public static int Write(DirectoryInfo folder)
    {
        folder.Create();
        Console.WriteLine(
            "Each clip as it is made: its loudness, peak, length, share of energy above 16 kHz and within 3 % of its "
                + "strongest frequency, and its notes."
        );
        Console.WriteLine(
            $"{"clip", -12} {"LUFS", 6} {"peak dBFS", 10} {"seconds", 8} {">16 kHz dB", 11} {"at its peak", 11}  notes"
        );
        foreach (var clip in SoundBench.Clips)
        {
            Console.WriteLine(
                $"{clip.Name, -12} {Loudness.Of(clip.Samples), 6:F1} {Loudness.PeakOf(clip.Samples), 10:F1} "
                    + $"{clip.Length, 8:F2} {Spectrum.ShareAbove(clip.Samples, 16_000), 11:F1} "
                    + $"{Spectrum.ShareOfStrongest(clip.Samples), 11:P0}  {NotesOf(clip)}"
            );
        }

        Console.WriteLine();
        Console.WriteLine("Then all as the speakers play them.");
        Console.WriteLine(
            $"{"sound", -24} {"clip LUFS", 9} {"seconds", 8} {"LUFS", 7} {"peak dBFS", 10} {"limiter dB", 11} {"dropped", 8}"
        );
        // The clip's own loudness is passed along, so that a row shows it beside the loudness
        // after mixing. Moments consist of many clips and leave that column empty.
        foreach (var clip in SoundBench.Clips)
            Report(folder, clip.Name, SoundBench.Play(clip), Loudness.Of(clip.Samples));
        foreach (var moment in SoundBench.BusyMoments)
            Report(folder, $"moment-{moment.Name}", SoundBench.Play(moment.Cues));
        // Kept in a variable because the same cues are both played and counted by clip.
        var win = SoundBench.FirstWin();
        Report(folder, "moment-FirstWinAsPlayed", SoundBench.Play(win));
        Console.WriteLine(
            "  of: " + string.Join(", ", win.CountBy(cue => cue.Clip.Name).Select(pair => $"{pair.Key} {pair.Value}"))
        );

        Report(folder, "moment-WheelSpinAsPlayed", SoundBench.Play(SoundBench.WheelSpin()));
        Report(folder, "moment-LastBuildingAsPlayed", SoundBench.Play(SoundBench.LastBuilding()));

        // The seeds 0 to 299 make the showers the same on each run, so the figures can be compared
        // after a change to the mix. The upper bound of Next is exclusive, hence 26 to 49 coins.
        // The list keeps the takes, as the two figures below would otherwise each render all 300
        // again.
        var showers = Enumerable
            .Range(0, 300)
            .Select(seed =>
            {
                var random = new Random(seed);
                return SoundBench.Play(SoundBench.CoinShower(random, random.Next(26, 50)));
            })
            .ToList();
        Console.WriteLine(
            $"300 coin showers of 26 to 49 coins: loudest peak {showers.Max(take => take.PeakDb):F1} dBFS, "
                + $"{showers.Count(take => take.LowestLimiterGain < 1)} limited"
        );
        return 0;
    }

    /// <summary>
    /// Indexed by MIDI number modulo 12, so it must start at C. A pitch of 440 Hz gives 69: 69 % 12
    /// = 9 picks A and 69 / 12 - 1 = 4 is the octave, so it prints A4.
    /// </summary>
    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>The clip's notes by name, lowest first, each once.</summary>
    private static string NotesOf(AudioClip clip) =>
        string.Join(
            " ",
            Mix.NotesOf(clip)
                .Select(hz => (int)Math.Round(12 * Math.Log2(hz / 440) + 69))
                .Distinct()
                .Order()
                .Select(midi => $"{Names[midi % 12]}{midi / 12 - 1}")
        );

    private static void Report(DirectoryInfo folder, string name, SoundBench.Take take, double? own = null)
    {
        SoundBench.WriteWave(Path.Combine(folder.FullName, $"{name}.wav"), take.Samples);
        // Turns the limiter's lowest gain into decibels: an untouched 1 gives 0, and 0.5 gives
        // about -6.
        double limited = 20 * Math.Log10(take.LowestLimiterGain);
        Console.WriteLine(
            $"{name, -24} {own?.ToString("F1") ?? "", 9} {take.Samples.Length / (float)AudioClip.SampleRate, 8:F2} {take.Loudness, 7:F1} "
                + $"{take.PeakDb, 10:F1} {limited, 11:F1} {take.Dropped, 8}"
        );
    }
}
