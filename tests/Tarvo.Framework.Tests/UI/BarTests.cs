/*
 * Sets a bar's target and checks its glide and the points lit along it. The bar, its image and its
 * points are fed to one scene object and bound, and only then is the target changed on the
 * entity's component.
 */
namespace Tarvo.Framework.Tests;

public sealed class BarTests : UITest
{
    /// <summary>
    /// A threshold equal to the fill counts as reached. With 0.5 before 0.2 and a fill of 0.3
    /// nothing lights, as the first threshold is not reached, and points without a threshold stay
    /// dark.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f, 0.5f, 0.75f }, 0.5f, 2)]
    [InlineData(new[] { 0.25f, 0.5f, 0.75f }, 0f, 0)]
    [InlineData(new[] { 0.5f, 0.2f }, 0.3f, 0)]
    [InlineData(new[] { 0.5f }, 0.9f, 1)]
    public void A_bar_glides_to_its_target_and_lights_the_points_it_has_reached(
        float[] thresholds,
        float target,
        int lit
    )
    {
        var image = Box(Page, "Bar").Object.Add<Image>();
        SceneObjectEntity[] points =
        [
            .. Enumerable.Range(0, 3).Select(_ => image.Object.Child("Point").Feed<UIStateComp>().MarkAsEntity()),
        ];
        image
            .Object.Feed(new BarComp { currentFillAmount = 1, targetFillAmount = 1 })
            .Feed(new ImageComp { image = image })
            .Feed(
                new BarPointsSerialized
                {
                    points = points,
                    component = new() { pointsFillAmounts = thresholds },
                }
            );
        Bind();

        EntityOf(image.Object).GetComponent<BarComp>().targetFillAmount = target;
        Driver.Step();
        // The fill moves by 2 a second, so even the way from 1 to 0 takes 0.5 seconds and fits in
        // the wait below.
        Assert.Equal(1 - 2 * HeadlessHost.FrameSeconds, image.FillAmount, 0.0001);
        Driver.Wait(0.6f);

        Assert.Equal(target, image.FillAmount);
        Assert.Equal([lit > 0, lit > 1, lit > 2], points.Select(point => point.entity.IsUIActive()));
    }
}
