/*
 * Lays out a row of towels, one unit apart, and gives them to PickedRowComp in order of place.
 * Each is built switched off with an animator that unrolls it from nothing, so the row starts out
 * empty.
 */
namespace PlinxDash.Content;

/// <summary>The striped towels on the deck on which saved dudes wait.</summary>
public static class PickedRowMats
{
    private const int Stripes = 5;
    private const float StripeWidth = 0.17f;

    /// <summary>The row runs on past the pool's left end.</summary>
    private const int Places = StageLayout.PoolSlots + 3;

    /// <summary>
    /// Three green stripes, (5 + 1) / 2, lie on the white slab at x = -0.289, 0 and 0.289, and the
    /// white between them makes up the five.
    /// </summary>
    private static readonly Solid Towel =
        Solid.Slab(Contour.RoundedRectangle(0.94f, 0.7f, 0.12f), 0.03f, 0.012f, 1).Painted(Palette.White)
        + Solid
            .Repeat(
                (Stripes + 1) / 2,
                i =>
                    Solid.Sheet(Contour.Rectangle(StripeWidth * 0.8f, 0.6f)).At((i - 1) * 1.7f * StripeWidth, 0.034f, 0)
            )
            .Painted(Tone.Go.Base);

    private static readonly AnimatorController Unroll = new AnimatorController().State(
        "Unroll",
        AnimationClip.Once(0.3f).Scale((0, 0), (1, 1, Ease.OutBack))
    );

    public static void Build()
    {
        var row = new SceneObject("PickedRow");
        row.Feed(new PickedRowComp { mats = [.. Enumerable.Range(0, Places).Select(place => Mat(row, place))] });
    }

    private static SceneObject Mat(SceneObject row, int place)
    {
        // Place 0 is at the pool's right end and the places run left; with seven slots, x would go
        // from 3 to -3 and on to -6.
        var mat = row.Part("Towel", Towel, Finish.Matte)
            .At((StageLayout.PoolSlots - 1) / 2f - place, 0, StageLayout.PickedRowZ);
        mat.Shadowless().SwitchedOff().Add(new Animator { Controller = Unroll });
        return mat;
    }
}
