/*
 * Each update moves the fills first and then copies them out, so points, image and slider show the
 * same frame's value. Only BarComp is needed for a fill to move.
 */
namespace Tarvo.Framework;

/// <summary>Moves each bar's fill towards its target and shows it on the bar's points, image and slider.</summary>
public sealed class BarUISystem : SystemBase
{
    public void Update()
    {
        Q()
            .For(
                static (ref BarComp bar) =>
                    bar.currentFillAmount = Maths.MoveTowards(
                        bar.currentFillAmount,
                        bar.targetFillAmount,
                        bar.fillSpeed * Time.Delta
                    )
            );
        Q().For(static (ref BarComp bar, ref BarPointsComp points) => LightPoints(ref points, bar.currentFillAmount));
        Q().For(static (ref BarComp bar, ref ImageComp fill) => fill.image.FillAmount = bar.currentFillAmount);
        Q().For(static (ref BarComp bar, ref SliderComp fill) => fill.slider.NormalizedValue = bar.currentFillAmount);
    }

    private static void LightPoints(ref BarPointsComp bar, float fill)
    {
        // Counting stops at the first amount above the fill, so the amounts must ascend: with 0.3,
        // 0.6 and 1, a fill of 0.7 reaches 2.
        var reached = 0;
        while (reached < bar.pointsFillAmounts.Length && fill >= bar.pointsFillAmounts[reached])
            reached++;
        // Points are switched only when the count changes, so nActivePoints must match what they
        // show from the start.
        if (reached == bar.nActivePoints)
            return;

        bar.nActivePoints = reached;
        for (var i = 0; i < bar.points.Length; i++)
            bar.points[i].SetUIActive(i < reached);
    }
}
