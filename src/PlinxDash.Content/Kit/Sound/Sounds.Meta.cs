using static PlinxDash.Content.Instruments;

namespace PlinxDash.Content;

// The live events, the park and the profile.
public static partial class Sounds
{
    /// <summary>A wheel is flung round: a rush of air that winds up, and its first clicks.</summary>
    public static AudioClip Spin { get; } =
        Mix.Clip(
            nameof(Spin),
            Frequent,
            mix =>
                mix.At(0, Gust(450, 1700, 0.45f), 0.6f)
                    .At(0.02f, Whistle(mix.Hz(new(-5)), mix.Hz(new(2)), 0.4f), 0.3f)
                    .Notes(0.04f, 0.08f, Knock, Note.Steps(3, 5, 6), 0.45f)
                    .Room(0.12f)
        );

    /// <summary>A wheel comes to rest on its prize.</summary>
    public static AudioClip Halt { get; } =
        Mix.Clip(
            nameof(Halt),
            Frequent,
            mix =>
                mix.At(0, Knock(mix.Hz(new(-2))))
                    .At(0, Thump(150), 0.5f)
                    .At(0.05f, Bell(mix.Hz(new(5))), 0.45f)
                    .At(0.05f, Bell(mix.Hz(new(7))), 0.25f)
                    .Room()
        );

    /// <summary>A brick laid into a building; a deposit climbs the scale as the building fills.</summary>
    public static AudioClip Deposit { get; } =
        Mix.Clip(
            nameof(Deposit),
            Constant,
            mix =>
                mix.At(0, Crack(1800), 0.2f)
                    .At(0, Knock(mix.Hz(new(3))))
                    .At(0.005f, Tink(mix.Hz(new(8))), 0.3f)
                    .Room(0.1f)
        );

    /// <summary>A building rises out of its dust and stands.</summary>
    public static AudioClip Rise { get; } =
        Mix.Clip(
            nameof(Rise),
            Occasional,
            mix =>
                mix.At(0, Puff(900, 0.5f), 0.6f)
                    .At(0, Thump(120), 0.5f)
                    .At(0.02f, Whistle(mix.Hz(new(-5)), mix.Hz(new(5)), 0.45f), 0.4f)
                    .Notes(0.38f, 0.06f, Bell, Note.Steps(5, 7, 8), 0.5f)
                    .Room()
        );

    /// <summary>A whole area of the park is built.</summary>
    public static AudioClip Fanfare { get; } =
        Mix.Clip(
            nameof(Fanfare),
            Occasional,
            mix =>
                mix.Notes(0, 0.11f, hz => Horn(hz, 0.12f), Note.Steps(-5, -3, -2), 0.6f)
                    .Notes(0, 0.11f, Pluck, Note.Steps(0, 2, 3))
                    .Notes(0.33f, 0, hz => Horn(hz, 0.5f), Note.Steps(-5, -2, 0), 0.4f)
                    .At(0.33f, Thump(130), 0.5f)
                    .Notes(0.36f, 0.06f, Tink, Note.Steps(7, 8, 10, 12), 0.3f)
                    .Room()
        );

    /// <summary>A ball of the pass lands in its button.</summary>
    public static AudioClip Catch { get; } =
        Mix.Clip(
            nameof(Catch),
            Constant,
            mix => mix.At(0, Cork(mix.Hz(new(2)))).At(0.01f, Tink(mix.Hz(new(7))), 0.35f).Room(0.1f)
        );

    /// <summary>A step of the pass is reached.</summary>
    public static AudioClip Reached { get; } =
        Mix.Clip(
            nameof(Reached),
            Frequent,
            mix => mix.Notes(0, 0.07f, Pluck, Note.Steps(3, 5, 7)).At(0.14f, Bell(mix.Hz(new(10))), 0.35f).Room()
        );

    /// <summary>An outfit is put on: a swish of cloth and a glint.</summary>
    public static AudioClip Dress { get; } =
        Mix.Clip(
            nameof(Dress),
            Frequent,
            mix =>
                mix.At(0, Gust(900, 2400, 0.18f), 0.5f)
                    .At(0.03f, Cork(mix.Hz(new(0))), 0.5f)
                    .Notes(0.08f, 0.05f, Tink, Note.Steps(7, 10), 0.45f)
                    .Room(0.15f)
        );
}
