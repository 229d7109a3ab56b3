namespace PlinxDash.Game;

/// <summary>A dude that is tied to another, which names it in turn.</summary>
public struct ConnectedDudeComp : IComponent
{
    public Entity connectedDudeEntity;
}

/// <summary>Names the partner by its object, whose entity exists only once the scene is bound.</summary>
public sealed class ConnectedDudeSerialized : SerializedComponent<ConnectedDudeComp>
{
    public SceneObjectEntity? connectedDudeGOEntity;

    public override ConnectedDudeComp GetComponent()
    {
        if (connectedDudeGOEntity is not null)
            return new ConnectedDudeComp { connectedDudeEntity = connectedDudeGOEntity.entity };
        Log.Error("connectedDudeGOEntity is null");
        return component;
    }
}

/// <summary>This frame's flood did not reach the dude, but it did reach its partner.</summary>
public struct HasConnectedPathComp : IComponent;

/// <summary>The dude that leads a tapped pair off the board, for the length of one input pass.</summary>
public struct HandleInputConnectedActionComp : IComponent;

/// <summary>Tied dudes may leave as soon as one of them has a path: that one leads, and the other follows.</summary>
public sealed class ConnectedDudeSystem : LevelSystem
{
    public static Entity PartnerOf(Entity dude) => dude.GetComponent<ConnectedDudeComp>().connectedDudeEntity;

    public void UpdateSelectable()
    {
        RemoveAll<HasConnectedPathComp>();
        if (!Any<ConnectedDudeComp>())
            return;
        Q()
            .Include<ConnectedDudeComp, HasPathComp>()
            .For(dude =>
            {
                if (!PartnerOf(dude).HasComponent<HasPathComp>())
                    PartnerOf(dude).AddComponent<HasConnectedPathComp>();
            });
        Q()
            .Include<ConnectedDudeComp>()
            .For(dude =>
            {
                var mayLeave = dude.HasComponent<HasPathComp>() || dude.HasComponent<HasConnectedPathComp>();
                if (mayLeave != dude.HasComponent<SelectableComp>())
                    SelectableSystem.SetSelectable(dude, mayLeave);
            });
    }

    public void SortTaps() =>
        Q()
            .Include<ConnectedDudeComp, HandleInputComp, SelectableComp>()
            .For(tapped =>
            {
                var leader = tapped.HasComponent<HasPathComp>() ? tapped : PartnerOf(tapped);
                leader.AddComponent<HandleInputConnectedActionComp>();
                tapped.RemoveComponent<HandleInputComp>();
            });

    public void SendOffTappedPairs() => Q().Include<HandleInputConnectedActionComp>().For(SendOffPairStep);

    private Filter.IteratorWithEntity SendOffPairStep => field ??= SendOffPair;

    private void SendOffPair(Entity leader)
    {
        var input = Get<HandleInputSystem>();
        var path = input.GetGridPosPath(leader);
        var follower = PartnerOf(leader);
        var firstStep = new CellTypeGridPosPair(CellType.Empty, follower.GetComponent<ItemGameGridPosComp>().gridPos);
        input.SendOff(leader, path);
        input.SendOff(follower, [firstStep, .. path]);
        leader.RemoveComponent<HandleInputConnectedActionComp>();
    }
}
