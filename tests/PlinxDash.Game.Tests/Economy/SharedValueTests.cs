/*
 * Checks two small value types on their own, without a game: an integer whose shown value trails
 * its real one, and a weekly moment that finds its dates around a given time.
 */
namespace PlinxDash.Game.Tests;

public sealed class SharedValueTests
{
    [Fact]
    public void A_gain_shows_as_it_lands_and_whole_after_a_reload()
    {
        var counter = new AnimatedIntValue();
        counter.Increase(10);
        Assert.Equal((10, 0), (counter.StartAnimateAll(), counter.DisplayValue));
        // Four of the ten land and six stay pending; the pending part is not kept by a save, so a
        // reloaded counter shows 10.
        counter.EndAnimate(4);

        Assert.Equal(4, counter.DisplayValue);
        Assert.Equal(10, RecordJson.Read<AnimatedIntValue>(RecordJson.Write(counter)).DisplayValue);
    }

    /// <summary>
    /// 14 January 2030 is a Monday. At exactly 11:00 both directions give that moment itself; a
    /// second earlier the previous one is the 7th, a second later the next one is the 21st.
    /// </summary>
    [Theory]
    [InlineData("2030-01-14 11:00:00", 14, 14)]
    [InlineData("2030-01-14 10:59:59", 7, 14)]
    [InlineData("2030-01-14 11:00:01", 14, 21)]
    [InlineData("2030-01-20 23:00:00", 14, 21)]
    public void Monday_at_eleven_lies_on_either_side_of_any_moment(DateTime from, int previousDay, int nextDay)
    {
        var moment = new EventTimeData { day = DayOfWeek.Monday, hour = 11 };

        Assert.Equal(new DateTime(2030, 1, previousDay, 11, 0, 0), moment.GetPreviousDate(from));
        Assert.Equal(new DateTime(2030, 1, nextDay, 11, 0, 0), moment.GetNextDate(from));
    }
}
