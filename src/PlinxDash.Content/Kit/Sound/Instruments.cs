using static PlinxDash.Content.Envelope;

namespace PlinxDash.Content;

/// <summary>The voices that the game's sounds are arranged for.</summary>
public static class Instruments
{
    /// <summary>A warm wooden bar under a soft mallet.</summary>
    public static float[] Pluck(float hz) => Synth.Modes(hz, 0.38f, (1, 1, 1), (2, 0.12f, 0.5f), (4, 0.22f, 0.18f));

    /// <summary>A small bright bell that rings on.</summary>
    public static float[] Bell(float hz) =>
        Synth.Modes(hz, 0.8f, (1, 1, 1), (1.003f, 0.3f, 1), (2, 0.25f, 0.6f), (3, 0.1f, 0.35f), (5.4f, 0.05f, 0.12f));

    /// <summary>A short glint of glass or thin metal.</summary>
    public static float[] Tink(float hz) =>
        Synth.Modes(hz, 0.16f, (1, 1, 1), (2.32f, 0.35f, 0.5f), (4.25f, 0.12f, 0.25f));

    /// <summary>A hollow wood block.</summary>
    public static float[] Knock(float hz) =>
        Synth.Modes(hz, 0.09f, (1, 1, 1), (2.57f, 0.45f, 0.5f), (4.1f, 0.2f, 0.3f));

    /// <summary>A soft toy trumpet.</summary>
    public static float[] Horn(float hz, float seconds) =>
        Synth.Tone(seconds, t => hz * (1 + 0.006f * t * Wave.Sin(t * seconds, 5.5f)), Held, 0.45f, 0.25f, 0.1f, 0.04f);

    /// <summary>A pop that leaps up to its note.</summary>
    public static float[] Cork(float hz) =>
        Synth.Tone(0.11f, t => hz * (1 - 0.5f * MathF.Exp(-14 * t)), Struck(4), 0.12f);

    /// <summary>A drop falling into water.</summary>
    public static float[] Bubble(float hz) => Synth.Tone(0.075f, Glide(hz, hz * 1.9f, Ease.In), Struck(3));

    /// <summary>
    /// A padded drum. Small speakers play little below 300 Hz, so its body is in its overtones and a knock of its
    /// skin between 300 Hz and 2 kHz, with the note under them for speakers that can play it.
    /// </summary>
    public static float[] Thump(float hz) =>
        new Mix()
            .At(0, Synth.Tone(0.2f, Glide(hz * 1.8f, hz * 0.7f, Ease.Out), Struck(), 0.7f, 0.5f, 0.3f, 0.15f))
            .At(0, Synth.Noise(0.07f, Glide(Skin(hz * 6), Skin(hz * 3)), Struck(6), focus: 0.9f), 0.45f)
            .ToSamples();

    private static float Skin(float hz) => Math.Clamp(hz, 300, 2000);

    /// <summary>A spring that wobbles up to its note.</summary>
    public static float[] Spring(float hz) =>
        Synth.Tone(
            0.45f,
            t => hz * (1 - 0.55f * MathF.Exp(-6 * t)) * (1 + 0.16f * Wave.Shake(t, 8)),
            Struck(3),
            0.3f,
            0.12f
        );

    /// <summary>A slide whistle.</summary>
    public static float[] Whistle(float fromHz, float toHz, float seconds) =>
        Synth.Tone(seconds, Glide(fromHz, toHz, Ease.Smooth), Swell(0.3f), 0.08f);

    /// <summary>A dry snap of noise.</summary>
    public static float[] Crack(float hz) => Synth.Noise(0.05f, _ => hz, Struck(6), focus: 1.2f);

    /// <summary>Air rushing past.</summary>
    public static float[] Gust(float fromHz, float toHz, float seconds) =>
        Synth.Noise(seconds, Glide(fromHz, toHz), Swell(), focus: 1.6f);

    /// <summary>A breath of dust that darkens as it settles.</summary>
    public static float[] Puff(float hz, float seconds) =>
        Synth.Noise(seconds, Glide(hz, hz / 3), Struck(4), focus: 0.8f);

    /// <summary>Something falling into water: a gulp, spray and drops. A size of 1 is a dude.</summary>
    public static float[] Plunge(float size) =>
        new Mix()
            .At(0, Bubble(Note.Hz(new(size < 1 ? 0 : -5))), 0.8f)
            .At(0.01f, Synth.Noise(0.5f * size, Glide(2600, 900), t => Ease.Out.At(t * 14) * Struck(4)(t), 0.7f), 0.75f)
            .Strew(0.07f, 0.38f * size, (int)(8 * size), Bubble, (new Step(1), new Step(7)), 0.35f)
            .ToSamples();
}
