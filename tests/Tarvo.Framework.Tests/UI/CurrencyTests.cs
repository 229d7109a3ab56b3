/*
 * Checks how an earned amount reaches a counter: it is split over flying icons, and the displayed
 * value rises as they land. Each test builds its sources with Source, sets or raises the amount
 * through Counter, then steps the driver and reads DisplayValue. Init takes the total and the part
 * of it not yet shown, so Init(7, 7) displays 0 and Init(100, 0) displays 100.
 */
namespace Tarvo.Framework.Tests;

public sealed class CurrencyTests : UITest
{
    private static readonly Template Icon = new("Icon", () => Box(null, "Icon").Object.MarkAsEntity().Object);

    [Fact]
    public void Earnings_fly_to_the_counter_and_add_up()
    {
        var coins = Source(priority: 0);
        var earn = Polled(AddButton(Page, "Earn"));
        var shown = new List<BigInteger>();
        Counter(coins).Init(100, 0);
        Feature = () =>
        {
            if (earn.clicked)
                Counter(coins).Update(35);
            shown.Add(Counter(coins).DisplayValue);
        };

        Driver.TapButton("Earn");
        Assert.Equal(3, coins.GetComponent<CurrencySpawnerComp>().liveParticles);
        Driver.Wait(2.1f);

        // At 10 an icon, 35 makes three icons, one of which also carries the 5 left over. Flight
        // times vary between 0.5 and 2 seconds, so the rises are sorted before they are compared.
        Assert.Equal(
            [10, 10, 15],
            shown.Zip(shown.Skip(1), (before, after) => (int)(after - before)).Where(rise => rise != 0).Order()
        );
        Assert.Equal(135, shown[^1]);
        var target = coins.GetComponent<CurrencySpawnerComp>().targetPos.Position;
        Assert.All(
            Page.Children.Where(child => child.Object.Name == "Icon"),
            icon => Assert.Equal(0, Vector3.Distance(target, icon.Position), 0.01)
        );
    }

    [Fact]
    public void Less_than_one_icon_waits_for_more()
    {
        var coins = Source(priority: 0);
        Counter(coins).Init(7, 7);
        Driver.Wait(2.1f);
        Assert.Equal(0, Counter(coins).DisplayValue);

        // The 7 alone is below the 10 that an icon carries; 3 more fill exactly one.
        Counter(coins).Update(3);
        Driver.Wait(2.1f);
        Assert.Equal(10, Counter(coins).DisplayValue);
    }

    [Fact]
    public void A_busy_source_holds_back_those_of_lower_priority_even_while_paused()
    {
        var (low, high) = (Source(priority: 1), Source(priority: 2));
        Counter(low).Init(10, 10);
        Counter(high).Init(10, 10);
        high.GetComponent<CurrencySpawnerComp>().pause = true;
        Driver.Wait(1);
        high.GetComponent<CurrencySpawnerComp>().pause = false;

        // Waits for the first sign that the low source has begun. By then the high one must have
        // landed its 10, although its pause gave the low one a second in which to slip ahead.
        Driver.WaitUntil(() => Counter(low).liveParticleValues != 0);

        Assert.Equal(10, Counter(high).DisplayValue);
    }

    /// <summary>
    /// Returned by reference, so that Init and Update act on the stored component.
    /// </summary>
    private static ref CurrencyDataComp Counter(Entity source) => ref source.GetComponent<CurrencyDataComp>();

    private Entity Source(int priority)
    {
        var source = new SceneObject("Source").Feed<CurrencyDataComp>();
        source.Feed(
            new CurrencySpawnerSerialized
            {
                currencyDataEntity = source.MarkAsEntity(),
                component = new()
                {
                    container = Page,
                    spawnPos = Box(Page, "From", -200, -500),
                    targetPos = Box(Page, "To", 300, 800),
                    template = Icon,
                    movementDuration = new FloatRange(0.5f, 2),
                    currencyPerCurrencyParticle = 10,
                    priority = priority,
                },
            }
        );
        // The entity can be read only once the object is bound; this also steps one frame.
        Bind();
        return EntityOf(source);
    }
}
