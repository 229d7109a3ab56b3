using static PlinxDash.Content.Instruments;

namespace PlinxDash.Content;

/// <summary>Every sound of the game, synthesised on first use. These are the dudes' and the level's own.</summary>
public static partial class Sounds
{
    // Loudness in LUFS, by how often a sound is heard: the commoner, the softer, and the fanfare loudest of all.
    private const double Constant = -24;
    private const double Frequent = -20;
    private const double Occasional = -16;
    private const double Rare = -12;

    /// <summary>
    /// A dude sets off: the tick of a fingertip, a pop up to its G with a wooden G under it and one above, and a
    /// little room. Its notes are all Gs, so any step of the scale that it is played on keeps them in key.
    /// </summary>
    public static AudioClip Tap { get; } =
        Mix.Clip(
            nameof(Tap),
            Constant,
            mix =>
                mix.At(0, Crack(2600), 0.12f)
                    .At(0, Cork(mix.Hz(new(3))))
                    .At(0.004f, Knock(mix.Hz(new(-2))), 0.3f)
                    .At(0.012f, Pluck(mix.Hz(new(3))), 0.35f)
                    .At(0.012f, Pluck(mix.Hz(new(8))), 0.12f)
                    .Room(0.14f)
        );

    /// <summary>A gentle "uh-uh".</summary>
    public static AudioClip WrongTap { get; } =
        Mix.Clip(
            nameof(WrongTap),
            Frequent,
            mix => mix.Notes(0, 0.11f, hz => Horn(hz, 0.11f), Note.Steps(-3, -5)).At(0, Knock(mix.Hz(new(-3))), 0.5f)
        );

    public static AudioClip Land { get; } =
        Mix.Clip(nameof(Land), Frequent, mix => mix.At(0, Thump(170)).At(0, Puff(900, 0.12f), 0.3f));

    /// <summary>A hop onto the slide: a push off, a whistle up with its octave over it, and a little room.</summary>
    public static AudioClip Jump { get; } =
        Mix.Clip(
            nameof(Jump),
            Constant,
            mix =>
                mix.At(0, Puff(1400, 0.1f), 0.25f)
                    .At(0, Cork(mix.Hz(new(-2))), 0.3f)
                    .At(0, Whistle(mix.Hz(new(-2)), mix.Hz(new(4)), 0.16f))
                    .At(0.01f, Whistle(mix.Hz(new(3)), mix.Hz(new(9)), 0.15f), 0.2f)
                    .Room(0.12f)
        );

    /// <summary>Three of a colour.</summary>
    public static AudioClip Match { get; } =
        Mix.Clip(
            nameof(Match),
            Frequent,
            mix => mix.Notes(0, 0.065f, Pluck, Note.Steps(2, 3, 5)).At(0.13f, Bell(mix.Hz(new(8))), 0.3f).Room()
        );

    /// <summary>A ride down a slide.</summary>
    public static AudioClip Slide { get; } =
        Mix.Clip(
            nameof(Slide),
            Constant,
            mix =>
                mix.At(0, Gust(2200, 900, 0.32f), 0.5f)
                    .At(0.02f, Whistle(mix.Hz(new(6)), mix.Hz(new(0)), 0.32f), 0.5f)
                    .Strew(0.08f, 0.24f, 4, Bubble, (new Step(1), new Step(6)), 0.25f)
        );

    /// <summary>A dude sits down in its place in the pool: a soft bump, wooden Gs in two octaves, a little room.</summary>
    public static AudioClip Settle { get; } =
        Mix.Clip(
            nameof(Settle),
            Constant,
            mix =>
                mix.At(0, Puff(700, 0.08f), 0.25f)
                    .At(0, Thump(180), 0.2f)
                    .At(0, Knock(mix.Hz(new(-2))), 0.7f)
                    .At(0.01f, Pluck(mix.Hz(new(3))), 0.4f)
                    .At(0.01f, Pluck(mix.Hz(new(-2))), 0.2f)
                    .Room(0.14f)
        );

    /// <summary>A level begins: a rising whistle and a bright call to go.</summary>
    public static AudioClip Start { get; } =
        Mix.Clip(
            nameof(Start),
            Occasional,
            mix =>
                mix.At(0, Whistle(mix.Hz(new(-5)), mix.Hz(new(0)), 0.2f), 0.5f)
                    .Notes(0.16f, 0.09f, Pluck, Note.Steps(3, 5))
                    .At(0.25f, Bell(mix.Hz(new(7))), 0.25f)
                    .Room()
        );

    public static AudioClip Splash { get; } = Mix.Clip(nameof(Splash), Constant, mix => mix.At(0, Plunge(1)));

    /// <summary>A step into shallow water.</summary>
    public static AudioClip Plop { get; } = Mix.Clip(nameof(Plop), Constant, mix => mix.At(0, Plunge(0.5f)));

    public static AudioClip Win { get; } =
        Mix.Clip(
            nameof(Win),
            Rare,
            mix =>
                mix.Notes(0, 0.1f, Pluck, Note.Steps(0, 2, 3, 5))
                    .Notes(0, 0.1f, hz => Horn(hz, 0.12f), Note.Steps(-5, -3, -2, 0), 0.4f)
                    .At(0.5f, Horn(mix.Hz(new(3)), 0.12f), 0.5f)
                    .Notes(0.64f, 0, hz => Horn(hz, 0.55f), Note.Steps(-5, 2, 3, 5), 0.33f)
                    .At(0.64f, Thump(130), 0.6f)
                    .At(0.64f, Bell(mix.Hz(new(5))), 0.28f)
                    .Notes(0.7f, 0.06f, Tink, Note.Steps(7, 8, 10, 8, 10, 12), 0.3f)
                    .Room()
        );

    /// <summary>A sigh down to the minor chord; sorry, not scolding.</summary>
    public static AudioClip Fail { get; } =
        Mix.Clip(
            nameof(Fail),
            Occasional,
            mix =>
                mix.Notes(0, 0.2f, Pluck, Note.Steps(2, 1, 0), 0.7f)
                    .Notes(0, 0.2f, hz => Horn(hz, 0.22f), Note.Steps(-3, -4, -5), 0.5f)
                    .Notes(0.62f, 0, hz => Horn(hz, 0.75f), Note.Steps(-6, -3), 0.4f)
                    .At(0.62f, Pluck(mix.Hz(new(-1))), 0.7f)
                    .Room()
        );

    /// <summary>A hard level begins, or room is running out.</summary>
    public static AudioClip Warning { get; } =
        Mix.Clip(
            nameof(Warning),
            Occasional,
            mix =>
                mix.Notes(0, 0.17f, hz => Horn(hz, 0.15f), Note.Steps(-6, -6))
                    .Notes(0.34f, 0, hz => Horn(hz, 0.45f), Note.Steps(-6, -3), 0.7f)
                    .At(0, Thump(110))
                    .At(0.34f, Thump(110))
                    .Room()
        );
}
