/*
 * Checks the framework's list, priority queue and shuffle without a running engine. Random tests
 * seed GameRandom first, so a failure can be repeated.
 */
namespace Tarvo.Framework.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void A_dynamic_array_behaves_as_a_list_and_hands_out_stale_slots()
    {
        var array = new DynamicArray<int>(2) { 1, 2 };
        array.Insert(1, 9);
        array[0]++;
        Assert.Equal([2, 9, 2], array);
        // Inserting a third item into a capacity of 2 doubled the storage.
        Assert.Equal(4, array.items.Length);

        Assert.True(array.Remove(9));
        Assert.Equal([2, 2], array);
        // Unused storage may hold zeros, so a search has to stop at the count.
        Assert.Equal(-1, array.IndexOf(0));

        array.Clear();
        // Clear resets the count but leaves the values, so the argument-free Add hands back the 2
        // still lying in the first slot.
        Assert.Equal(2, array.Add());
    }

    [Fact]
    public void The_queue_always_serves_its_lowest_priority()
    {
        GameRandom.Seed(3);
        var queue = new PriorityQueue<int, int>();
        // A plain list serves as the model: its minimum is what the queue has to return.
        var waiting = new List<int>();
        for (var i = 0; i < 2000; i++)
        {
            if (waiting.Count == 0 || GameRandom.Value < 0.6f)
            {
                waiting.Add(GameRandom.Range(0, 100));
                queue.Enqueue(waiting[^1], waiting[^1]);
                continue;
            }
            Assert.Equal(waiting.Min(), queue.Dequeue());
            waiting.Remove(waiting.Min());
        }
        Assert.Equal(waiting.Count, queue.Count);
    }

    [Fact]
    public void Ties_come_out_in_the_order_that_the_levels_were_designed_with()
    {
        // This comparer never returns 0; equal priorities give -1 whichever way round they are
        // asked. The order of ties therefore depends on which comparisons the heap makes, and a
        // change to its structure would alter it.
        var queue = new PriorityQueue<char, int>(new ComparisonComparer<int>((a, b) => a > b ? 1 : -1));
        foreach (var element in "abcdef")
            queue.Enqueue(element, 0);

        Assert.Equal("fadcbe", string.Concat(Enumerable.Range(0, 6).Select(_ => queue.Dequeue())));
    }

    [Fact]
    public void A_shuffle_reaches_every_order_about_equally_often()
    {
        GameRandom.Seed(1);
        var counts = Enumerable.Range(0, 6000).Select(_ => Shuffled()).CountBy(order => order).ToList();

        Assert.Equal(6, counts.Count);
        // Six orders share 6000 shuffles, so each is expected 1000 times, give or take a tenth.
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));

        static string Shuffled()
        {
            var letters = "abc".ToCharArray();
            letters.TvoShuffle();
            return new string(letters);
        }
    }
}
