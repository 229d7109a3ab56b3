using System.Collections;

namespace PlinxDash.Game;

/// <summary>The offer to join today's event, and the matchmaking that hands over to the event popup.</summary>
public sealed class JoinWipeOutPopupSystem : SystemBase
{
    private const float StepSeconds = 0.025f;

    private static WipeOutSettings Settings => WipeOutSessionUtils.GetWipeOutSettings();

    public void Update()
    {
        var joined = false;
        Q()
            .For(
                (ref JoinWipeOutPopupComp join, ref PopupComp popup) =>
                {
                    join.grandPrizeText.Text = $"{Settings.grandPrize}";
                    if (!join.joinButtonBehaviour.clicked)
                        return;

                    join.requestStateSceneObject.SetActive(false);
                    join.searchingStateSceneObject.SetActive(true);
                    join.joinButtonBehaviour.clicked = false;
                    join.joinButtonBehaviour.Object.SetActive(false);
                    join.competingPlayerCountText.Text = $"1/{Settings.competingPlayerCount}";
                    // Once the search has begun, nothing but its end closes the popup.
                    foreach (var close in popup.closeButtonBehaviourList ?? [])
                        close.Object.SetActive(false);
                    joined = true;
                }
            );

        if (!joined)
            return;
        WipeOutData.Get().StartNewSession();
        this.StartRoutine(FindPlayersAndCloseRequestPopupC());
    }

    /// <summary>A counter climbs to the full field with two pauses, then the event popup takes over.</summary>
    public IEnumerator FindPlayersAndCloseRequestPopupC()
    {
        Label? text = null;
        Q().For((ref JoinWipeOutPopupComp join) => text = join.competingPlayerCountText);
        var total = Settings.competingPlayerCount;
        var counter = 1;
        // Several steps of the count may fall in one slow frame.
        var schedule = new RoutineSchedule();

        for (var run = 0; run < 2; run++)
        {
            var steps = GameRandom.Range(0, total);
            for (var i = 0; i < steps; i++)
            {
                counter = Math.Min(counter + 1, total);
                Show();
                yield return schedule.WaitSeconds(StepSeconds);
            }
            yield return schedule.WaitSeconds(GameRandom.Range(1f, 1.5f));
        }
        while (counter < total)
        {
            counter++;
            Show();
            yield return schedule.WaitSeconds(StepSeconds);
        }
        yield return schedule.WaitSeconds(0.5f);

        var popups = new List<Entity>();
        Q().Include<JoinWipeOutPopupComp>().For(popups.Add);
        foreach (var popup in popups)
        {
            popup.Destroy();
            Get<WipeOutPopupSystem>().SpawnWipeOutPopup();
        }

        void Show()
        {
            if (text is { IsDestroyed: false })
                text.Text = $"{counter}/{total}";
        }
    }
}

/// <summary>After a won day: the time to the next, turning into the join popup when it has come.</summary>
public sealed class JoinWonWipeOutPopupSystem : SystemBase
{
    public void Update() =>
        WaitThenOfferJoin<JoinWonWipeOutPopupComp>(
            WipeOutData.DailyEventState.Win,
            (in JoinWonWipeOutPopupComp popup) => popup.joinWipeOutPopupTemplate
        );

    internal delegate Template JoinOf<T>(in T popup);

    /// <summary>
    /// Once the day state has moved on, the popup gives way to the join popup. Its wait counts down on its own, as a
    /// shown clock.
    /// </summary>
    internal void WaitThenOfferJoin<T>(WipeOutData.DailyEventState waitingIn, JoinOf<T> joinOf)
        where T : struct, IComponent
    {
        if (WipeOutData.Get().dailyEventState == waitingIn)
            return;
        var over = new List<(Entity, Template)>();
        Q().For((Entity entity, ref T popup) => over.Add((entity, joinOf(popup))));
        foreach (var (entity, join) in over)
        {
            entity.Destroy();
            // The day's reminder may have opened one already; two would join twice.
            if (Q().Include<JoinWipeOutPopupComp>().IsEmpty())
                World.Instantiate(join);
        }
    }
}

/// <summary>After a lost session: the wait until the event can be joined again, turning into the join popup.</summary>
public sealed class JoinFailedWipeOutPopupSystem : SystemBase
{
    public void Update() =>
        Get<JoinWonWipeOutPopupSystem>()
            .WaitThenOfferJoin<JoinFailedWipeOutPopupComp>(
                WipeOutData.DailyEventState.Lose,
                (in JoinFailedWipeOutPopupComp popup) => popup.joinWipeOutPopupTemplate
            );
}
