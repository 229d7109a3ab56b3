using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// The lobby: a tap on its start button decides how many swim, shows the player's card and then the opponents' cards
/// one by one as they are found, and starts the race with the race popup.
/// </summary>
public sealed class PoolRaceEventStartSystem : SystemBase
{
    private const float ShortestFind = 0.2f;
    private const float LongestFind = 0.9f;
    private const float BeforeTheStart = 1;

    private static PoolRaceEventData Data => PoolRaceEventData.Get();

    public void Update()
    {
        var state = Data.GetState();
        if (state is PoolRaceEventState.EventLocked or PoolRaceEventState.EventUnlockedWaitingDate)
            Q()
                .For(
                    (Entity entity, ref PoolRaceEventStartPopUpComp _, ref PopupComp popup) =>
                    {
                        popup.SetCloseButtonClicked(true);
                        entity.RemoveComponent<PoolRaceEventStartPopUpComp>();
                    }
                );

        Q()
            .Include<ClickedComp>()
            .Exclude<RoutineComp>()
            .For((Entity entity, ref PoolRaceEventStartPopUpComp lobby) => BeginSearch(entity, lobby));
    }

    private void BeginSearch(Entity entity, in PoolRaceEventStartPopUpComp lobby)
    {
        lobby.startSearchButtonGO.SetActive(false);
        lobby.searchingLobbyGO.SetActive(true);
        lobby.createLobbyGO.SetActive(false);
        Data.poolRaceParticipantCount = GameRandom.Range(
            PoolRaceEventSettings.FewestRacers,
            PoolRaceEventSettings.MAX_RACERS + 1
        );
        PoolRaceEventData.Save();
        entity.StartRoutine(StartEvent(entity));
    }

    /// <summary>The search: the player's card, an opponent's card after each short wait, and then the race.</summary>
    public IEnumerator StartEvent(Entity lobbyEntity)
    {
        foreach (var lobby in Lobbies())
        {
            AddCard(lobby.playerProfile, lobby.profileLayoutParent);
            if (lobby.profileLayoutParent.Object.FindInParents<InputReceiver>() is { } input)
                input.Enabled = false;
            lobby.closeButtonGO.SetActive(false);
        }

        for (var opponents = Data.poolRaceParticipantCount - 1; opponents >= 1; opponents--)
        {
            yield return Routine.WaitSeconds(GameRandom.Range(ShortestFind, LongestFind));
            foreach (var lobby in Lobbies())
                AddCard(lobby.opponentProfileGO, lobby.profileLayoutParent);
        }
        yield return Routine.WaitSeconds(BeforeTheStart);

        // The race window ended during the search and took the drawn racers with it: the lobby closes unstarted.
        if (Data.poolRaceParticipantCount == 0)
        {
            if (lobbyEntity.HasComponent<PopupComp>())
                lobbyEntity.GetComponent<PopupComp>().SetCloseButtonClicked(true);
            if (lobbyEntity.HasComponent<PoolRaceEventStartPopUpComp>())
                lobbyEntity.RemoveComponent<PoolRaceEventStartPopUpComp>();
            yield break;
        }

        Data.StartEvent();
        PoolRaceEventData.Save();
        Get<PoolRacePopupSystem>().SpawnPoolRacePopup();
        Q().Include<PoolRaceEventStartPopUpComp>().DestroyAll();
    }

    private List<PoolRaceEventStartPopUpComp> Lobbies()
    {
        var lobbies = new List<PoolRaceEventStartPopUpComp>();
        Q().For((ref PoolRaceEventStartPopUpComp lobby) => lobbies.Add(lobby));
        return lobbies;
    }

    private void AddCard(Template card, RectTransform layout)
    {
        var rect = World.Instantiate(card).RectTransform();
        rect.SetParent(layout, keepWorldPose: false);
        Layout.Rebuild(layout);
    }
}
