using static PlinxDash.Content.Instruments;

namespace PlinxDash.Content;

// Buttons, popups and rewards.
public static partial class Sounds
{
    public static AudioClip Button { get; } =
        Mix.Clip(nameof(Button), Constant, mix => mix.At(0, Cork(mix.Hz(new(2)))).At(0, Knock(mix.Hz(new(2))), 0.3f));

    /// <summary>A counter, or the pointer of a wheel.</summary>
    public static AudioClip Tick { get; } =
        Mix.Clip(
            nameof(Tick),
            Constant,
            mix =>
                mix.At(0, Crack(3000), 0.15f)
                    .At(0, Knock(mix.Hz(new(6))))
                    .At(0, Knock(mix.Hz(new(1))), 0.3f)
                    .At(0.002f, Tink(mix.Hz(new(11))), 0.15f)
                    .Room(0.1f)
        );

    /// <summary>
    /// A star of a won level; each star plays it a step higher. A bell over a wooden C and glints two octaves up: all
    /// Cs, so that every star's step keeps them in key.
    /// </summary>
    public static AudioClip Star { get; } =
        Mix.Clip(
            nameof(Star),
            Frequent,
            mix =>
                mix.At(0, Crack(3400), 0.25f)
                    .At(0, Bell(mix.Hz(new(5))), 0.55f)
                    .At(0, Pluck(mix.Hz(new(0))), 0.5f)
                    .At(0.03f, Tink(mix.Hz(new(10))), 0.45f)
                    .At(0.03f, Bell(mix.Hz(new(10))), 0.25f)
                    .Room(0.16f)
        );

    public static AudioClip PopupOpen { get; } =
        Mix.Clip(
            nameof(PopupOpen),
            Frequent,
            mix => mix.At(0, Gust(600, 1800, 0.14f), 0.3f).Notes(0.03f, 0.06f, Pluck, Note.Steps(0, 3))
        );

    public static AudioClip PopupClose { get; } =
        Mix.Clip(
            nameof(PopupClose),
            Constant,
            mix => mix.At(0, Gust(1600, 600, 0.14f), 0.3f).Notes(0, 0.06f, Cork, Note.Steps(3, 0))
        );

    /// <summary>One coin arrives; short, as they come in dozens.</summary>
    public static AudioClip Coin { get; } =
        Mix.Clip(nameof(Coin), Constant, mix => mix.Notes(0, 0.05f, Tink, Note.Steps(8, 10)));

    public static AudioClip Purchase { get; } =
        Mix.Clip(
            nameof(Purchase),
            Occasional,
            mix =>
                mix.At(0, Crack(2600), 0.5f)
                    .Notes(0.04f, 0.09f, Bell, Note.Steps(5, 8))
                    .Notes(0.2f, 0.05f, Tink, Note.Steps(10, 12, 9, 13), 0.35f)
                    .Room()
        );

    /// <summary>A gift, a new booster, a new obstacle.</summary>
    public static AudioClip Reward { get; } =
        Mix.Clip(
            nameof(Reward),
            Occasional,
            mix =>
                mix.Notes(0, 0.08f, Pluck, Note.Steps(0, 2, 3))
                    .Notes(0.26f, 0.02f, Bell, Note.Steps(5, 7, 8), 0.55f)
                    .Room()
        );

    /// <summary>A party popper.</summary>
    public static AudioClip Confetti { get; } =
        Mix.Clip(
            nameof(Confetti),
            Occasional,
            mix => mix.At(0, Cork(mix.Hz(new(-2)))).At(0, Crack(1600), 0.8f).At(0.01f, Puff(4200, 0.4f), 0.3f)
        );

    public static AudioClip HeartLost { get; } =
        Mix.Clip(
            nameof(HeartLost),
            Occasional,
            mix => mix.Notes(0, 0.14f, Pluck, Note.Steps(0, -1, -3)).At(0.28f, Thump(120), 0.5f).Room()
        );
}
