/*
 * Watches the visitors of the water park and the hidden reward at the pirate path. Park opens the
 * first area with a given number of buildings, which decides whether there is a pool to use and
 * whether the pirate can be tapped. The long tests step the game frame by frame for minutes of
 * game time, gather the worst case seen, such as the longest standstill or the closest pair, and
 * judge it after the loop. Closeness and the three state checks below serve the test of queues and
 * ladders.
 */
namespace PlinxDash.Game.Tests;

public sealed class GuestTests
{
    private static GameDriver Park(int builtBuildings)
    {
        var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        game.Park.currentBuildingIndex = builtBuildings;
        return game.OpenParkArea(0);
    }

    /// <summary>
    /// Collected once as a list, so the tests follow the same visitors in the same order
    /// throughout.
    /// </summary>
    private static List<Entity> Visitors(GameDriver game)
    {
        var visitors = new List<Entity>();
        game.ParkWorld.Q().Include<VisitorComp>().For(visitors.Add);
        return visitors;
    }

    [Fact]
    public void Fifteen_visitors_stand_still_for_half_a_second_then_wander_and_pause()
    {
        using var game = Park(builtBuildings: 0);
        var visitors = Visitors(game);
        Assert.Equal(15, visitors.Count);
        var start = visitors.Select(visitor => visitor.GetTransform().Position).ToArray();
        // Still inside the first half second, so the places must be exactly those at the start.
        game.Wait(0.4f);
        Assert.Equal(start, visitors.Select(visitor => visitor.GetTransform().Position));

        game.Wait(1);
        Assert.All(
            visitors,
            visitor => Assert.True(visitor.HasComponent<VisitorIdleBehaviorComp>(), "No pool stands yet.")
        );
        Assert.Contains(
            visitors,
            visitor => visitor.GetComponent<NavMeshAgentComp>().navMeshAgent.Velocity.Length() > 0.1f
        );
        // Sorted, the priorities are 0 to 14 with none used twice, so no two visitors are on equal
        // terms when they have to get round each other.
        Assert.Equal(
            Enumerable.Range(0, 15),
            visitors.Select(v => v.GetComponent<NavMeshAgentComp>().navMeshAgent.AvoidancePriority).Order()
        );

        game.WaitUntil(() =>
            visitors.Any(v => v.GetComponent<VisitorIdleBehaviorComp>().state == VisitorIdleBehaviorComp.State.Wait)
        );
        var resting = visitors.First(v =>
            v.GetComponent<VisitorIdleBehaviorComp>().state == VisitorIdleBehaviorComp.State.Wait
        );
        Assert.InRange(resting.GetComponent<VisitorIdleBehaviorComp>().waitTimer.Duration, 2, 5);
    }

    [Fact]
    public void In_ten_minutes_visitors_take_turns_at_the_pool_and_none_is_stuck()
    {
        using var game = Park(builtBuildings: 3);
        // Coarser frames keep the long run affordable: 600 seconds take about 18,000 steps.
        game.FrameSeconds = 1 / 30f;
        var visitors = Visitors(game);
        var states = new HashSet<VisitorPoolAreaBehaviorComp.State>();
        int splashes = 0;
        var lastMoved = visitors.ToDictionary(visitor => visitor, _ => 0f);
        var lastPlace = visitors.ToDictionary(visitor => visitor, visitor => visitor.GetTransform().Position);
        float longestStill = 0;
        float closestOnSteps = float.MaxValue;

        for (float time = 0; time < 600; time += game.FrameSeconds)
        {
            game.Step();
            // Counts the frames in which a splash exists, not the splashes, so it only serves to
            // tell whether there was one.
            if (Scenes.FindByName("PoolSplash") is not null)
                splashes++;
            foreach (var visitor in visitors)
            {
                if (visitor.HasComponent<VisitorPoolAreaBehaviorComp>())
                    states.Add(visitor.GetComponent<VisitorPoolAreaBehaviorComp>().state);
                // Only those strolling about are expected to keep moving; a visitor resting or at
                // the pool may stand.
                bool walking =
                    visitor.HasComponent<VisitorIdleBehaviorComp>()
                    && visitor.GetComponent<VisitorIdleBehaviorComp>().state == VisitorIdleBehaviorComp.State.Move;
                var place = visitor.GetTransform().Position;
                // Anyone not walking has the clock reset in every frame. A walker's clock and
                // noted place change only after more than 0.05 from that place, so slow progress
                // adds up, while one that stops at 10 s and stirs at 12.5 s counts 2.5 s.
                if (!walking || Vector3.Distance(place, lastPlace[visitor]) > 0.05f)
                    (lastMoved[visitor], lastPlace[visitor]) = (time, place);
                longestStill = MathF.Max(longestStill, time - lastMoved[visitor]);
            }
            var onSteps = visitors
                .Where(visitor =>
                    visitor.HasComponent<VisitorPoolAreaBehaviorComp>()
                    && visitor.GetComponent<VisitorPoolAreaBehaviorComp>().state
                        == VisitorPoolAreaBehaviorComp.State.MoveToSlide
                )
                .Select(visitor => visitor.GetTransform().Position)
                .ToArray();
            // Compares each pair on the steps once and keeps the smallest distance of the whole
            // run.
            for (int i = 0; i < onSteps.Length; i++)
            for (int j = i + 1; j < onSteps.Length; j++)
                closestOnSteps = MathF.Min(closestOnSteps, Vector3.Distance(onSteps[i], onSteps[j]));
            // True once a minute, when the next step crosses a full one: from 59.98 to 60.01 the
            // whole minutes go from 0 to 1. Clearing the logs then keeps them from piling up over
            // the run.
            if ((int)(time / 60) != (int)((time + game.FrameSeconds) / 60))
                game.ClearLogs();
        }

        // Newcomers wait on the ground while the foot of the steps is taken, so the queue never piles into one spot.
        Assert.True(closestOnSteps > 0.5f, $"Two visitors in the queue stood {closestOnSteps} apart.");

        Assert.True(longestStill < 4, $"A walking visitor stood still for {longestStill} s.");
        // The first set must be contained in the second, so each state the enum defines has to
        // have been seen at least once.
        Assert.Superset(
            new HashSet<VisitorPoolAreaBehaviorComp.State>(Enum.GetValues<VisitorPoolAreaBehaviorComp.State>()),
            states
        );
        Assert.True(splashes > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Walkers_queueing_for_the_slides_keep_apart_on_the_steps_and_on_the_ground_before_them(int area)
    {
        using var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        game.Park.currentBuildingIndex = 3;
        game.OpenParkArea(area);
        game.FrameSeconds = 1 / 30f;
        var visitors = Visitors(game);
        var penguins = new List<Entity>();
        game.ParkWorld.Q().Include<WaterParkPenguinComp>().For(penguins.Add);
        // Three separate watches, as each group is allowed a different time for standing too
        // close.
        var waiting = new Closeness();
        var queueing = new Closeness();
        var leaving = new Closeness();
        int mostWaiting = 0,
            mostLeaving = 0;

        for (float time = 0; time < 300; time += game.FrameSeconds)
        {
            game.Step();
            mostWaiting = Math.Max(mostWaiting, visitors.Count(IsWaiting));
            // The list is made afresh in each frame, so a visitor who leaves the group also ends
            // the pairs it was part of.
            waiting.Track([.. visitors.Where(IsWaiting)], time);
            // Penguins take no turns, but one that wanders in among those who queue must keep apart from them too.
            queueing.Track([.. visitors.Where(IsQueueing), .. penguins], time);
            // Those who come down together and make for the same ladder swim, climb and step out one after another.
            mostLeaving = Math.Max(mostLeaving, visitors.Count(IsLeavingThePool));
            leaving.Track([.. visitors.Where(IsLeavingThePool)], time);
            if ((int)(time / 60) != (int)((time + game.FrameSeconds) / 60))
                game.ClearLogs();
        }

        // A pair may pass close for a moment while one of them goes round to a free spot, but never stays so; those on
        // their way to the queue, and penguins, come closer to others as they go by, and are pushed aside.
        Assert.True(mostWaiting >= 4, $"Only {mostWaiting} visitors ever waited at once.");
        Assert.True(
            waiting.Longest < 0.5f,
            $"{waiting.Pair} waited within their bodies' width for {waiting.Longest} s."
        );
        Assert.True(
            queueing.Longest < 1.2f,
            $"{queueing.Pair} stood within their bodies' width for {queueing.Longest} s."
        );
        // A slider may land beside one who has just set off from the slide's foot, but not on it.
        Assert.True(mostLeaving >= 3, $"Only {mostLeaving} visitors were ever in the pool at once.");
        Assert.True(
            leaving.Longest < 0.25f,
            $"{leaving.Pair} came down or left the pool within their bodies' width for {leaving.Longest} s."
        );
    }

    /// <summary>How long any two of a changing group of walkers have stood within their bodies' width of each other.</summary>
    private sealed class Closeness
    {
        /// <summary>
        /// The time at which each pair now too close came together. A pair is keyed in the order of
        /// the list, so callers must keep that order the same from frame to frame.
        /// </summary>
        private readonly Dictionary<(Entity, Entity), float> _since = [];

        public float Longest { get; private set; }

        public string Pair { get; private set; } = "";

        /// <summary>
        /// Call once a frame with rising times. Pairs that have parted or left the group are
        /// dropped first, so a later meeting starts from zero: together from 10.0 to 10.4 s gives
        /// 0.4, and meeting again at 12 s does not add to it.
        /// </summary>
        public void Track(List<Entity> walkers, float time)
        {
            // Goes over a copy of the keys, as entries are removed on the way.
            foreach (var pair in _since.Keys.ToList())
                if (!walkers.Contains(pair.Item1) || !walkers.Contains(pair.Item2) || !Overlap(pair))
                    _since.Remove(pair);
            for (int i = 0; i < walkers.Count; i++)
            for (int j = i + 1; j < walkers.Count; j++)
                if (Overlap((walkers[i], walkers[j])))
                {
                    // A new pair is entered with the present time and so has lasted 0 s; a known
                    // one keeps the time it was first entered with.
                    var since = _since.TryAdd((walkers[i], walkers[j]), time) ? time : _since[(walkers[i], walkers[j])];
                    if (time - since > Longest)
                        (Longest, Pair) = (
                            time - since,
                            $"{Kind(walkers[i])} and {Kind(walkers[j]).ToLowerInvariant()}"
                        );
                }
        }

        /// <summary>
        /// Too close means nearer than 90% of both radii together, which leaves some room for a
        /// light touch: two radii of 0.5 overlap below 0.9.
        /// </summary>
        private static bool Overlap((Entity, Entity) pair) =>
            Vector3.Distance(pair.Item1.GetTransform().Position, pair.Item2.GetTransform().Position)
            < 0.9f * (Radius(pair.Item1) + Radius(pair.Item2));

        private static float Radius(Entity walker) => walker.GetComponent<NavMeshAgentComp>().navMeshAgent.Radius;

        private static string Kind(Entity walker) =>
            walker.HasComponent<WaterParkPenguinComp>() ? "A penguin" : "A visitor";
    }

    /// <summary>On the way to the steps, queued on them, or standing on the ground for them to be free.</summary>
    private static bool IsQueueing(Entity visitor) =>
        visitor.HasComponent<VisitorPoolAreaBehaviorComp>()
        && visitor.GetComponent<VisitorPoolAreaBehaviorComp>().state
            is VisitorPoolAreaBehaviorComp.State.MoveToInteraction
                or VisitorPoolAreaBehaviorComp.State.MoveToSlide;

    /// <summary>Coming down a slide, swimming to a ladder, climbing it or stepping out onto the ground.</summary>
    private static bool IsLeavingThePool(Entity visitor) =>
        visitor.HasComponent<VisitorPoolAreaBehaviorComp>()
        && visitor.GetComponent<VisitorPoolAreaBehaviorComp>().state
            is VisitorPoolAreaBehaviorComp.State.Slide
                or VisitorPoolAreaBehaviorComp.State.InPool;

    /// <summary>Queued on the steps, or standing on the ground for them to be free.</summary>
    private static bool IsWaiting(Entity visitor)
    {
        // The component has to be there before its state can be read, and visitors strolling about
        // do not have it.
        if (!visitor.HasComponent<VisitorPoolAreaBehaviorComp>())
            return false;
        var state = visitor.GetComponent<VisitorPoolAreaBehaviorComp>().state;
        var agent = visitor.GetComponent<NavMeshAgentComp>().navMeshAgent;
        // Those still walking to the steps are in the same state as those standing before them; an
        // enabled agent without a path tells the standing ones.
        return state == VisitorPoolAreaBehaviorComp.State.MoveToSlide
            || (state == VisitorPoolAreaBehaviorComp.State.MoveToInteraction && agent.Enabled && !agent.HasPath);
    }

    [Fact]
    public void Four_pirate_taps_leaving_and_one_more_pay_nothing_and_four_more_pay_ten_coins_once()
    {
        using var game = Park(builtBuildings: 5);
        var coins = game.Player.coinCurrency.value;
        TapPirate(game, 4);
        // Leaving resets the count. Were it kept, the single tap that follows would be the fifth
        // and would pay.
        game.OpenParkArea(0).Wait(1);
        TapPirate(game, 1);
        Assert.Equal(coins, game.Player.coinCurrency.value);

        // One tap and three more make four since the return, still one short; the next pays 10
        // coins and saves the mark that keeps five further taps from paying again.
        TapPirate(game, 3);
        Assert.Equal(coins, game.Player.coinCurrency.value);
        TapPirate(game, 1);
        Assert.Equal(coins + 10, game.Player.coinCurrency.value);
        Assert.True(game.SavedPlayer.waterParkData.pirateEasterEgg);
        TapPirate(game, 5);
        Assert.Equal(coins + 10, game.SavedPlayer.coinCurrency.value);
    }

    [Fact]
    public void The_pirate_path_takes_no_taps_while_it_is_still_a_building_site()
    {
        using var game = Park(builtBuildings: 4);
        var coins = game.Player.coinCurrency.value;
        // Six taps are more than the five that pay on a finished path, so a count kept in spite of
        // the building site would show.
        TapPirate(game, 6);
        Assert.Equal(coins, game.Player.coinCurrency.value);
        Assert.False(game.Park.pirateEasterEgg);
    }

    /// <summary>
    /// Looks the box up on each call, as opening the area again brings new objects, and finds its
    /// place on the screen anew for each tap, since the camera may have moved. It does not check
    /// whether anything took the tap.
    /// </summary>
    private static void TapPirate(GameDriver game, int taps)
    {
        var box = Scenes.FindByName("PirateTapBox")!.Get<BoxCollider>();
        for (int tap = 0; tap < taps; tap++)
        {
            game.Tap(Camera.Main!.WorldToScreenPoint(box.Bounds.Center).XY);
            game.Wait(0.2f);
        }
    }
}
