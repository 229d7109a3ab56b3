/*
 * Layers short synthesised instruments into the clips for doors, breakable materials, gadgets and
 * boosters. Each initialiser passes Mix.Clip the property's own name, a loudness level and a
 * recipe that places instruments by start time in seconds and mostly tunes them by scale step,
 * five steps to the octave. The levels are constants declared in another part of the class, so the
 * initialisers don't depend on the order in which the parts run. Hit and break recipes for one
 * material share an instrument: Knock for wood, Tink for ice, Crack for rock.
 */
using static PlinxDash.Content.Instruments;

namespace PlinxDash.Content;

// The obstacles and the boosters.
public static partial class Sounds
{
    /// <summary>
    /// The second knock is two steps higher and softer, and falls at 0.13 s, before the rush of air
    /// from 0.01 to 0.17 s has ended, so the two knocks hear as one movement.
    /// </summary>
    public static AudioClip Door { get; } =
        Mix.Clip(
            nameof(Door),
            Frequent,
            mix =>
                mix.At(0, Knock(mix.Hz(new(-2))))
                    .At(0.01f, Gust(500, 1100, 0.16f), 0.4f)
                    .At(0.13f, Knock(mix.Hz(new(0))), 0.6f)
        );

    /// <summary>A floor button, a latch.</summary>
    public static AudioClip Switch { get; } =
        Mix.Clip(
            nameof(Switch),
            Frequent,
            mix => mix.At(0, Crack(2200), 0.4f).Notes(0, 0.06f, Knock, Note.Steps(0, -3)).At(0.06f, Thump(150), 0.5f)
        );

    /// <summary>
    /// Both layers start at 0, so the hit is a single blow with no debris; BreakWood adds that.
    /// </summary>
    public static AudioClip HitWood { get; } =
        Mix.Clip(nameof(HitWood), Frequent, mix => mix.At(0, Knock(mix.Hz(new(-4)))).At(0, Crack(1400), 0.5f));

    /// <summary>
    /// The second crack comes 25 ms after the first, lower and softer, and seven knocks between
    /// steps -4 and 2 then scatter as splinters.
    /// </summary>
    public static AudioClip BreakWood { get; } =
        Mix.Clip(
            nameof(BreakWood),
            Frequent,
            mix =>
                mix.At(0, Thump(140), 0.7f)
                    .At(0, Crack(1500))
                    .At(0.025f, Crack(1000), 0.7f)
                    .Strew(0.02f, 0.3f, 7, Knock, (new Step(-4), new Step(2)), 0.6f)
        );

    /// <summary>
    /// The crack is tuned to 3800, against 1400 for wood and 1100 for rock, which keeps the
    /// materials apart by ear.
    /// </summary>
    public static AudioClip HitIce { get; } =
        Mix.Clip(
            nameof(HitIce),
            Frequent,
            mix => mix.At(0, Crack(3800), 0.7f).Notes(0, 0.035f, Tink, Note.Steps(9, 7), 0.6f)
        );

    /// <summary>
    /// Seven tinks 0.04 s apart run from 0.02 to 0.26 s; their steps zigzag and end on the lowest,
    /// 7, so they fall like shards and not like a tune.
    /// </summary>
    public static AudioClip BreakIce { get; } =
        Mix.Clip(
            nameof(BreakIce),
            Frequent,
            mix =>
                mix.At(0, Crack(3200))
                    .At(0, Puff(5000, 0.3f), 0.35f)
                    .At(0, Thump(200), 0.4f)
                    .Notes(0.02f, 0.04f, Tink, Note.Steps(12, 9, 13, 10, 8, 11, 7), 0.35f)
                    .Room()
        );

    /// <summary>
    /// The range for the strewn cracks is in plain floats, not Steps, because Crack takes a
    /// frequency directly.
    /// </summary>
    public static AudioClip HitRock { get; } =
        Mix.Clip(
            nameof(HitRock),
            Frequent,
            mix => mix.At(0, Thump(130)).At(0, Crack(1100), 0.8f).Strew(0.04f, 0.1f, 3, Crack, (1200f, 2400f), 0.3f)
        );

    /// <summary>
    /// Against HitRock, the thump drops from 130 to 95 and the strewn cracks grow from three to
    /// nine, which makes the break heavier.
    /// </summary>
    public static AudioClip BreakRock { get; } =
        Mix.Clip(
            nameof(BreakRock),
            Frequent,
            mix => mix.At(0, Thump(95)).At(0, Puff(800, 0.45f), 0.7f).Strew(0, 0.36f, 9, Crack, (600f, 2000f), 0.6f)
        );

    /// <summary>Sand falls off a dude.</summary>
    public static AudioClip Sand { get; } =
        Mix.Clip(nameof(Sand), Frequent, mix => mix.At(0, Puff(3200, 0.35f)).At(0, Cork(mix.Hz(new(-2))), 0.5f));

    /// <summary>A key takes off.</summary>
    public static AudioClip Key { get; } =
        Mix.Clip(nameof(Key), Frequent, mix => mix.Notes(0, 0.05f, Tink, Note.Steps(8, 10, 9, 12)).Room());

    /// <summary>
    /// The order tells the story: a crack at 0, a knock at 0.07 s, then bells at 0.13 and 0.22 s.
    /// </summary>
    public static AudioClip Unlock { get; } =
        Mix.Clip(
            nameof(Unlock),
            Occasional,
            mix =>
                mix.At(0, Crack(2600), 0.6f)
                    .At(0.07f, Knock(mix.Hz(new(0))))
                    .Notes(0.13f, 0.09f, Bell, Note.Steps(3, 5), 0.6f)
                    .Room()
        );

    /// <summary>
    /// The crack and tink land together at 0.06 s, just as the 0.07 s swish runs out.
    /// </summary>
    public static AudioClip Snip { get; } =
        Mix.Clip(
            nameof(Snip),
            Frequent,
            mix =>
                mix.At(0, Gust(2800, 5200, 0.07f), 0.7f).At(0.06f, Crack(3600)).At(0.06f, Tink(mix.Hz(new(10))), 0.45f)
        );

    /// <summary>
    /// A single spring on step -2, one octave below step 3.
    /// </summary>
    public static AudioClip Boing { get; } =
        Mix.Clip(nameof(Boing), Frequent, mix => mix.At(0, Spring(mix.Hz(new(-2)))));

    /// <summary>
    /// All three layers start at 0 to make one blast; staggering them would split it.
    /// </summary>
    public static AudioClip Cannon { get; } =
        Mix.Clip(
            nameof(Cannon),
            Occasional,
            mix => mix.At(0, Thump(100)).At(0, Cork(mix.Hz(new(-5))), 0.6f).At(0, Puff(1300, 0.4f), 0.6f).Room(0.12f)
        );

    /// <summary>
    /// The whistle climbs eleven steps, two octaves and one step, in 0.3 s; the last tink starts at
    /// 0.23 s, inside it.
    /// </summary>
    public static AudioClip Teleport { get; } =
        Mix.Clip(
            nameof(Teleport),
            Frequent,
            mix =>
                mix.At(0, Whistle(mix.Hz(new(-3)), mix.Hz(new(8)), 0.3f), 0.6f)
                    .Notes(0.05f, 0.045f, Tink, Note.Steps(3, 5, 7, 8, 10), 0.5f)
                    .Room(0.35f)
        );

    /// <summary>An elevator, a gate, anything with a motor.</summary>
    public static AudioClip Lift { get; } =
        Mix.Clip(
            nameof(Lift),
            Frequent,
            mix =>
                mix.At(
                        0,
                        Synth.Tone(
                            0.4f,
                            Envelope.Glide(mix.Hz(new(-10)), mix.Hz(new(-7))),
                            Envelope.Held,
                            0.6f,
                            0.4f,
                            0.2f
                        ),
                        0.5f
                    )
                    .At(0.36f, Pluck(mix.Hz(new(3))))
        );

    /// <summary>Something small appears or bursts.</summary>
    public static AudioClip Pop { get; } =
        Mix.Clip(nameof(Pop), Constant, mix => mix.At(0, Cork(mix.Hz(new(0)))).At(0, Crack(1800), 0.15f));

    /// <summary>Something vanishes in smoke.</summary>
    public static AudioClip Poof { get; } =
        Mix.Clip(nameof(Poof), Frequent, mix => mix.At(0, Puff(1500, 0.3f)).At(0, Thump(190), 0.5f));

    /// <summary>
    /// Levelled as Constant, 4 LUFS below most of its neighbours here.
    /// </summary>
    public static AudioClip Whoosh { get; } =
        Mix.Clip(nameof(Whoosh), Constant, mix => mix.At(0, Gust(500, 1900, 0.28f)));

    /// <summary>
    /// Six bells climb from step 0 to 8, the last at 0.29 s, while the 0.4 s gust is still rising.
    /// </summary>
    public static AudioClip Booster { get; } =
        Mix.Clip(
            nameof(Booster),
            Occasional,
            mix =>
                mix.At(0, Gust(600, 3000, 0.4f), 0.5f)
                    .Notes(0.04f, 0.05f, Bell, Note.Steps(0, 2, 3, 5, 7, 8), 0.5f)
                    .Room()
        );

    /// <summary>
    /// The second gust sweeps back down and starts 0.08 s before the first ends, leaving no gap;
    /// the corks mostly go three steps up, two down.
    /// </summary>
    public static AudioClip Shuffle { get; } =
        Mix.Clip(
            nameof(Shuffle),
            Occasional,
            mix =>
                mix.At(0, Gust(500, 1800, 0.3f), 0.6f)
                    .At(0.22f, Gust(1800, 600, 0.3f), 0.6f)
                    .Notes(0, 0.055f, Cork, Note.Steps(0, 3, 1, 4, 2, 5, 3, 7), 0.6f)
        );

    /// <summary>
    /// Five tinks, the last at 0.22 s, leap about and end on the highest step, 13.
    /// </summary>
    public static AudioClip Sparkle { get; } =
        Mix.Clip(
            nameof(Sparkle),
            Frequent,
            mix => mix.Notes(0, 0.055f, Tink, Note.Steps(10, 8, 12, 9, 13)).Room(0.35f)
        );
}
