namespace PlinxDash.Game;

/// <summary>Whether the race can be joined, and whether the player has seen a race popup yet.</summary>
public enum PoolRaceEventState
{
    EventLocked = 0,
    EventUnlockedWaitingDate = 1,
    EventUnlockedTutorialNotShown = 2,
    EventUnlockedTutorialShown = 3,
}

/// <summary>Where the current race stands.</summary>
public enum PoolRaceProgress
{
    RaceNotStarted = 0,
    RaceInProgress = 1,
    RaceFinished = 2,
}

/// <summary>One swimmer of a race: the player at index 0, simulated opponents after.</summary>
public sealed class PoolRaceRacer
{
    public int currentStanding;
    public int currentLevel;

    /// <summary>The level that the race popup has shown for this racer.</summary>
    public int lastShownLevel;

    /// <summary>An opponent's outfit; the player's racer wears the profile's.</summary>
    public Outfit racerOutfit;
    public long finishedRaceTimeTicks;

    public bool RaceFinished => currentLevel >= PoolRaceEventSettings.Instance.levelCountToWin;

    public bool RacerShownLastLevel => currentLevel == lastShownLevel;

    public bool TopThree => currentStanding < 4;

    /// <summary>
    /// A racer swims from the start to the finish, where no win takes it further, and a finished one finished at a
    /// moment of the clock: past the finish, or at no moment, it would take a place that nobody swam for.
    /// </summary>
    public void KeepInRange(Ranges ranges, int racers)
    {
        var finish = PoolRaceEventSettings.Instance.levelCountToWin;
        ranges.Clamp(ref currentStanding, 1, racers);
        ranges.Clamp(ref currentLevel, 0, finish, Refused.AboveMost);
        ranges.Clamp(ref lastShownLevel, 0, finish);
        ranges.Moment(
            ref finishedRaceTimeTicks,
            RaceFinished ? Ranges.EarliestClock : DateTime.MinValue,
            Ranges.LatestClock,
            Refused.BelowLeast
        );
        racerOutfit.KeepInRange(ranges.Member(nameof(racerOutfit)));
    }
}

/// <summary>
/// The player's pool race: a weekly window in which a race against three or four simulated swimmers can be joined. The
/// player moves a level for each won level; the others move with time. The first to finish wins.
/// </summary>
public sealed class PoolRaceEventData : IRanged, ISavedForm
{
    private const int OpponentsToEndTheRace = 3;
    private const double LeastHoursToJoin = 1;

    public bool unlockedFirstTime;

    /// <summary>A race popup has been opened once, with the rules shown.</summary>
    public bool tutorialShown;
    public PoolRaceRacer[] poolRaceRacers = [];

    /// <summary>The racer indices of the opponents, in order.</summary>
    public int[] poolRaceFakeRacerIdx = [];
    public int poolRaceParticipantCount;

    /// <summary>The finished race has been acknowledged, and is reset once its popup has closed.</summary>
    public bool raceFinishPopupShown;
    public bool joinPopupShownFirstTime;

    /// <summary>The player's won race levels, which fly in on the menu's race button.</summary>
    public AnimatedIntValue playerRaceProgress = new();
    public int lastShownStanding;
    public long eventStartDateTimeTicks;
    public long eventEndDateTimeTicks;

    /// <summary>
    /// When the current race started, on the UTC clock, since the opponents swim for a length of time from it: a timer
    /// of the race's week, which follows the clock as every timer does. It is saved as the race's own moments.
    /// </summary>
    [NonSerialized]
    public DateTimeTimer raceStart = new();

    /// <summary>
    /// The saved form of <see cref="raceStart"/>: its start, read and set as <see cref="raceStartTimeTicks"/>, and the
    /// start that a follow left and the one it set.
    /// </summary>
    [Saved(nameof(raceStartTimeTicks))]
    private long savedRaceStartTicks;

    [Saved]
    private long raceStartLeftTicks;

    [Saved]
    private long raceStartFollowedTicks;

    /// <summary>
    /// The seed of the opponents' paces, fixed as the race starts: a start followed to the clock must not deal them
    /// anew. A save from before it was kept takes the start's, as the start was then.
    /// </summary>
    public int? raceSeed;
    public PoolRaceProgress poolRaceProgress;

    /// <summary>The windows that have begun, so that a clock gone back resets no race of a window gone round again.</summary>
    public PeriodLedger periodLedger;

    private static PoolRaceEventSettings Settings => PoolRaceEventSettings.Instance;
    private static DateTime Now => TimeProvider.Now;

    /// <summary>The period of the race's start: the opponents wait for a start ahead of the clock this long at most.</summary>
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>
    /// When the current race started, as the record names it, read and set through <see cref="raceStart"/>. Setting it
    /// is play moving the start: the week counts from there, none while it is 0, and a follow of the clock is forgotten.
    /// </summary>
    public long raceStartTimeTicks
    {
        get => raceStart.startTimeTicks;
        set
        {
            // Started as play starts the timer, which forgets the follow, and then at the moment given.
            raceStart.Start(value == 0 ? TimeSpan.Zero : Week);
            raceStart.startTimeTicks = value;
        }
    }

    public PoolRaceRacer PlayerPoolRaceRacer => poolRaceRacers[0];

    public int RaceSeed => raceSeed ?? unchecked((int)raceStartTimeTicks);

    /// <summary>No won level of the player is still flying to the button.</summary>
    public bool PlayerProgressUpdateDone => playerRaceProgress.currentlyAnimatingPart == 0;

    private DateTime EventStart => new(eventStartDateTimeTicks);
    private DateTime EventEnd => new(eventEndDateTimeTicks);

    public void OnBeforeSerialize() =>
        (savedRaceStartTicks, raceStartLeftTicks, raceStartFollowedTicks) = (
            raceStart.startTimeTicks,
            raceStart.leftStartTicks,
            raceStart.followedStartTicks
        );

    /// <summary>
    /// A race that has begun counts the week from its start; the loading rule gives it that period. A start saved
    /// before every moment is none, as the loading rule brings it to, and so has no week that the rule would take away.
    /// </summary>
    public void OnAfterDeserialize() =>
        raceStart = new DateTimeTimer
        {
            startTimeTicks = savedRaceStartTicks,
            durationTicks = savedRaceStartTicks > 0 ? Week.Ticks : 0,
            leftStartTicks = raceStartLeftTicks,
            followedStartTicks = raceStartFollowedTicks,
        };

    public static PoolRaceEventData Get() => SaveUtils.Load<PlayerData>().poolRaceEventData;

    public static void Save() => PlayerData.Current.Save();

    /// <summary>
    /// A race under way has as many racers as the lobby drew, the player and its opponents, each named once, and began
    /// at a moment of the clock; a field of racers that play could not have drawn is damage, since no clamp tells who
    /// was who, and a start at no moment would end the race at once. A race not begun draws its racers anew in the
    /// lobby. A window ahead of the clock stays, and is set again from now.
    /// </summary>
    public void KeepInRange(Ranges ranges)
    {
        var racing = poolRaceProgress != PoolRaceProgress.RaceNotStarted;
        ranges.Known(poolRaceProgress);
        ranges.Clamp(
            ref poolRaceParticipantCount,
            racing ? PoolRaceEventSettings.FewestRacers : 0,
            PoolRaceEventSettings.MAX_RACERS,
            racing ? Refused.Outside : Refused.Neither
        );
        var count = poolRaceRacers.Length;
        if (racing)
        {
            ranges.Counts(poolRaceParticipantCount, poolRaceRacers);
            ranges.Counts(poolRaceParticipantCount - 1, poolRaceFakeRacerIdx);
            ranges.Refuse(
                !poolRaceFakeRacerIdx.Order().SequenceEqual(Enumerable.Range(1, Math.Max(0, count - 1))),
                $"the opponents [{string.Join(", ", poolRaceFakeRacerIdx)}] are not the racers after the player."
            );
        }
        ranges.Clamp(ref lastShownStanding, 0, PoolRaceEventSettings.MAX_RACERS);
        // A window ahead of the clock is one of a clock gone back, which is set again from now as it is read.
        ranges.Moment(ref eventStartDateTimeTicks, DateTime.MinValue, Ranges.LatestClock);
        // The window's end lies up to a week past its start, and so past the latest clock on a clock that stood there.
        ranges.Moment(ref eventEndDateTimeTicks, DateTime.MinValue, Ranges.LatestClock + Week);
        // A race under way began at a moment of some clock; one at no moment would end the race at once. The timer
        // holds the start to the calendar, and keeps one ahead of the clock, a clock gone back: the opponents wait for
        // it a week at most, and one further ahead follows the clock.
        if (racing)
            ranges.Clamp(
                ref raceStart.startTimeTicks,
                Ranges.EarliestClock.Ticks,
                long.MaxValue,
                Refused.BelowLeast,
                nameof(raceStartTimeTicks)
            );
        raceStart.KeepPeriod(
            ranges.SavedAs(
                (nameof(DateTimeTimer.startTimeTicks), nameof(raceStartTimeTicks)),
                (nameof(DateTimeTimer.leftStartTicks), nameof(raceStartLeftTicks)),
                (nameof(DateTimeTimer.followedStartTicks), nameof(raceStartFollowedTicks))
            ),
            Week
        );
        periodLedger.KeepInRange(ranges.Member(nameof(periodLedger)), eventStartDateTimeTicks);
        // The won race levels of every race so far; only what is still to fly in is shown.
        playerRaceProgress.KeepInRange(
            ranges.Member(nameof(playerRaceProgress)),
            ranges.Record<PlayerData>().lastUnlockedLevel,
            Refused.Neither
        );
        ranges.Refuse(Array.Exists(poolRaceRacers, racer => racer is null), "a racer is missing.");
        var racers = ranges.Elements(nameof(poolRaceRacers), count);
        for (var i = 0; i < count; i++)
            poolRaceRacers[i]?.KeepInRange(racers[i], count);
    }

    /// <summary>Where the event stands now. It may move the window on, reset the race or set the event up, and saves then.</summary>
    public PoolRaceEventState GetState()
    {
        if (PlayerData.Current.lastUnlockedLevel < Settings.unlockedAtLevel || !Settings.enabled)
            return PoolRaceEventState.EventLocked;

        if (WindowIsStale())
            RefreshWindow();
        else
            FollowClock();
        if (poolRaceProgress == PoolRaceProgress.RaceNotStarted && !(IsEventDateAvailable() && CanStartNewEvent()))
            return PoolRaceEventState.EventUnlockedWaitingDate;

        if (!unlockedFirstTime)
        {
            unlockedFirstTime = true;
            InitializeEvent();
            Save();
        }
        return tutorialShown
            ? PoolRaceEventState.EventUnlockedTutorialShown
            : PoolRaceEventState.EventUnlockedTutorialNotShown;
    }

    /// <summary>Moves an ended window on to the next, and says whether the window has begun.</summary>
    public bool IsEventDateAvailable()
    {
        if (Now > EventEnd)
        {
            InitializeEvent();
            Save();
        }
        return Now >= EventStart;
    }

    /// <summary>Whether more than an hour of the window is left, which a new race needs.</summary>
    public bool CanStartNewEvent() => LocalClock.Until(EventEnd).TotalHours > LeastHoursToJoin;

    /// <summary>
    /// Whether a race can be joined once this one is put away. A race that ran on past its window's end would read
    /// its stale window and say no, while the next window may have begun already: that one counts then. Nothing is
    /// moved or saved; the reset after the finish moves the window on.
    /// </summary>
    public bool CanJoinNextRace()
    {
        if (Now <= EventEnd)
            return CanStartNewEvent();
        var (start, end) = ClockWindow();
        return Now >= start && LocalClock.Until(end).TotalHours > LeastHoursToJoin;
    }

    /// <summary>Takes the window that holds now, or the next one, and resets the race.</summary>
    public void InitializeEvent()
    {
        SetWindow();
        InitializeData();
    }

    public void InitializeData()
    {
        poolRaceProgress = PoolRaceProgress.RaceNotStarted;
        poolRaceRacers = [];
        poolRaceFakeRacerIdx = [];
        lastShownStanding = 1;
        poolRaceParticipantCount = 0;
    }

    /// <summary>Starts a race of <see cref="poolRaceParticipantCount"/> racers. The caller saves.</summary>
    public void StartEvent()
    {
        var count = poolRaceParticipantCount;
        poolRaceProgress = PoolRaceProgress.RaceInProgress;
        poolRaceRacers = [.. Enumerable.Range(0, count).Select(_ => new PoolRaceRacer())];
        poolRaceFakeRacerIdx = new int[count - 1];
        raceStartTimeTicks = TimeProvider.UtcNow.Ticks;
        raceSeed = unchecked((int)raceStartTimeTicks);
        lastShownStanding = 1;
        for (var i = 1; i < count; i++)
        {
            poolRaceRacers[i].racerOutfit = OutfitUnlikeThoseBefore(i);
            poolRaceFakeRacerIdx[i - 1] = i;
        }
        UpdateStandings();
    }

    /// <summary>
    /// What each racer shows on its lane, in racer order: the player's own outfit, and each opponent's with a skin
    /// colour and a head that neither the player nor an opponent before it shows. Opponents are dressed apart as the
    /// race starts, but the player may have changed since, or a race saved before may hold two alike; the opponent
    /// gives way then, since the player's look is the player's own.
    /// </summary>
    public Outfit[] Looks()
    {
        var looks = new Outfit[poolRaceRacers.Length];
        for (var racer = 0; racer < looks.Length; racer++)
        {
            if (racer == 0)
            {
                looks[0] = ProfileData.Get().outfit;
                continue;
            }
            var look = poolRaceRacers[racer].racerOutfit;
            var after = poolRaceRacers.Skip(racer + 1).Select(other => other.racerOutfit);
            foreach (var category in Telling)
            {
                var unworn = Unworn(category, looks.Take(racer));
                if (unworn.Count == 0 || unworn.Contains(look.GetOutfitID(category)))
                    continue;
                // One that the racers after it don't wear either, so that they keep theirs.
                var free = Unworn(category, looks.Take(racer).Concat(after));
                look.SetOutfitID(category, free.Count > 0 ? free[0] : unworn[0]);
            }
            looks[racer] = look;
        }
        return looks;
    }

    /// <summary>
    /// What tells swimmers apart as they lie on their rings: the skin, which colours the whole body, and what is worn
    /// on the head, which stands above the ring and is another shape for whoever does not tell the colours apart.
    /// </summary>
    private static readonly ProfileItemCategory[] Telling = [ProfileItemCategory.SkinColor, ProfileItemCategory.Head];

    /// <summary>A random outfit for racer <paramref name="racer"/>, with a skin and a head that the racers before it don't show.</summary>
    private Outfit OutfitUnlikeThoseBefore(int racer)
    {
        var shown = Looks().Take(racer).ToList();
        var outfit = DressedCharacterModelBehaviour.RandomOutfit();
        foreach (var category in Telling)
        {
            var unworn = Unworn(category, shown);
            if (unworn.Count > 0)
                outfit.SetOutfitID(category, unworn[GameRandom.Range(0, unworn.Count)]);
        }
        return outfit;
    }

    /// <summary>The ids of a category that none of the looks wears, in catalogue order; a bare head is one of the heads.</summary>
    private static List<int> Unworn(ProfileItemCategory category, IEnumerable<Outfit> looks)
    {
        var first = category == ProfileItemCategory.SkinColor ? 0 : Outfit.NoneEquippedItemID;
        var worn = looks.Select(look => look.GetOutfitID(category)).ToHashSet();
        return
        [
            .. Enumerable
                .Range(first, DressedCharacterModelBehaviour.CountOf(category) - first)
                .Where(id => !worn.Contains(id)),
        ];
    }

    /// <summary>Ranks the racers: finished ones by their finish time, the others by their level; ties keep their order.</summary>
    public void UpdateStandings()
    {
        var ranked = poolRaceRacers.Order(Comparer<PoolRaceRacer>.Create(Compare)).ToList();
        foreach (var racer in poolRaceRacers)
            racer.currentStanding = ranked.IndexOf(racer) + 1;
    }

    public void IncreasePlayerRacer(int amount)
    {
        var player = PlayerPoolRaceRacer;
        if (player.RaceFinished)
            return;
        amount = Math.Min(amount, Settings.levelCountToWin - player.currentLevel);
        player.currentLevel += amount;
        playerRaceProgress.Increase(amount);
        if (player.currentLevel == Settings.levelCountToWin)
            player.finishedRaceTimeTicks = TimeProvider.UtcNow.Ticks;
    }

    /// <summary>A won level moves the player's racer on, while a race runs that the player has seen.</summary>
    public void RegisterWin(int amount)
    {
        if (
            GetState() != PoolRaceEventState.EventUnlockedTutorialShown
            || poolRaceProgress != PoolRaceProgress.RaceInProgress
        )
            return;
        IncreasePlayerRacer(amount);
        UpdateStandings();
        Save();
    }

    /// <summary>
    /// Brings the opponents up to the clock, and says whether any of them moved or their start followed the clock. The
    /// caller saves.
    /// </summary>
    public bool UpdateFakeRacers()
    {
        // A start further ahead than the race's week was written by a clock that was wrong then, or is damage: the
        // opponents set out again from now rather than wait for it, and keep the levels they have swum; the clock
        // back at the start that it left, they swim from that one again.
        var changed = raceStart.FollowClock();
        int[] paces = [],
            levels = [];
        PoolRaceEventUtils.PoolRaceCalculateWins(raceStartTimeTicks, ref paces, ref levels);
        for (var k = 0; k < poolRaceFakeRacerIdx.Length; k++)
        {
            var racer = poolRaceRacers[poolRaceFakeRacerIdx[k]];
            // Levels once swum stay swum, though the clock go back before them.
            if (racer.RaceFinished || levels[k] <= racer.currentLevel)
                continue;
            racer.currentLevel = Math.Min(levels[k], Settings.levelCountToWin);
            if (racer.currentLevel == Settings.levelCountToWin)
                racer.finishedRaceTimeTicks = TimeProvider.UtcNow.Ticks;
            changed = true;
        }
        if (changed)
            UpdateStandings();
        return changed;
    }

    /// <summary>Ends the race once the player, or a third opponent, has finished.</summary>
    public void IsRaceFinished()
    {
        var opponentsDone = 0;
        var over = PlayerPoolRaceRacer.RaceFinished;
        for (var i = 1; i < poolRaceRacers.Length && !over; i++)
            over = poolRaceRacers[i].RaceFinished && ++opponentsDone == OpponentsToEndTheRace;
        if (!over)
            return;
        UpdateFakeRacers();
        poolRaceProgress = PoolRaceProgress.RaceFinished;
        Save();
    }

    /// <summary>Ends the race as it stands, without the end rule and without saving.</summary>
    public void FinishEvent()
    {
        UpdateFakeRacers();
        poolRaceProgress = PoolRaceProgress.RaceFinished;
    }

    /// <summary>The real time left in the window, none once it has closed.</summary>
    public TimeSpan EventTimeLeft() => Now > EventEnd ? TimeSpan.Zero : LocalClock.LeftUntil(EventEnd);

    private static int Compare(PoolRaceRacer a, PoolRaceRacer b) =>
        a.RaceFinished && b.RaceFinished
            ? a.finishedRaceTimeTicks.CompareTo(b.finishedRaceTimeTicks)
            : b.currentLevel.CompareTo(a.currentLevel);

    /// <summary>The stored window no longer matches the weekly moments, or was never set.</summary>
    private bool WindowIsStale() =>
        eventStartDateTimeTicks == 0
        || eventEndDateTimeTicks == 0
        || !Settings.eventEndTime.IsDateCorrect(EventEnd)
        || !Settings.eventStartTime.IsDateCorrect(EventStart);

    /// <summary>
    /// Takes the window of the weekly moments, and resets the race when the clock stands outside it and the window is
    /// new.
    /// </summary>
    private void RefreshWindow()
    {
        if (SetWindow() && (Now < EventStart || Now > EventEnd))
            InitializeData();
        Save();
    }

    /// <summary>
    /// Takes the window to the clock's, back or forward to one that has begun before, as a trip of the clock leaves it,
    /// and keeps the race. A later window that is new waits for the race to end: a race under way runs on past its
    /// window's end, and one not begun moves on when it is over (<see cref="IsEventDateAvailable"/>).
    /// </summary>
    private void FollowClock()
    {
        var (start, end) = ClockWindow();
        if (end.Ticks == eventEndDateTimeTicks || periodLedger.Follow(ref eventStartDateTimeTicks, start))
            return;
        eventEndDateTimeTicks = end.Ticks;
        Save();
    }

    /// <summary>The window that holds now, or the next one.</summary>
    private static (DateTime Start, DateTime End) ClockWindow()
    {
        var end = Settings.eventEndTime.GetNextDate(Now);
        return (Settings.eventStartTime.GetPreviousDate(end), end);
    }

    /// <summary>Says whether the window is new.</summary>
    private bool SetWindow()
    {
        var (start, end) = ClockWindow();
        eventEndDateTimeTicks = end.Ticks;
        return periodLedger.Turn(ref eventStartDateTimeTicks, start);
    }
}
