namespace PlinxDash.Game;

/// <summary>A cell from which a dude may go on at any other teleporter of the same kind.</summary>
public struct TeleporterComp : IComponent
{
    /// <summary>Only an identity: teleporters that hold the same object are linked.</summary>
    public object type;
    public List<Vector2Int> otherTeleporterGridPosList;
}

/// <summary>A dude that is about to teleport.</summary>
public struct TeleporterMovementComp : IComponent
{
    public Vector3 secondTeleporterPos;
    public Vector3 afterSecondTeleporterPos;
    public Entity firstTeleporterEntity;
    public Entity secondTeleporterEntity;

    /// <param name="points">The entry, the exit and the cell after it.</param>
    public static TeleporterMovementComp Along(List<Vector3> points, GridComp board) =>
        new()
        {
            firstTeleporterEntity = board.OccupantAt(points[0]),
            secondTeleporterEntity = board.OccupantAt(points[1]),
            secondTeleporterPos = points[1],
            afterSecondTeleporterPos = points[2],
        };
}

/// <summary>Links teleporters of a kind, and sinks a dude into one to raise it out of another.</summary>
public sealed class TeleporterSystem : LevelSystem
{
    private const float PauseSeconds = 0.05f;
    private const float SinkSeconds = 0.2f;
    private static readonly Vector3 Sunk = new(0f, -2f, 0f);

    public void PlaceTeleporter()
    {
        if (Q().Include<TeleporterComp, InitializeComp>().IsEmpty())
            return;
        PlaceWaiting<TeleporterComp>();
        Q()
            .For(
                (Entity entity, ref TeleporterComp teleporter) =>
                    teleporter.otherTeleporterGridPosList = PartnersOf(entity, teleporter.type)
            );
    }

    public void AnswerTap()
    {
        // Most taps are on dudes, and the lambda below uses the system, so it is made only for a tap on this.
        if (Q().Include<TeleporterComp, HandleInputComp>().IsEmpty())
            return;
        Q()
            .Include<TeleporterComp, HandleInputComp>()
            .For(tapped =>
            {
                tapped.Pulse(0.05f, 0.2f);
                Q().Include<TeleporterComp>().Exclude<HandleInputComp>().For(other => other.Pulse(0.2f, 0.4f));
            });
    }

    public void StartTeleports() => Q().For<TeleporterMovementComp>(TeleportStep);

    private List<Vector2Int> PartnersOf(Entity teleporter, object type)
    {
        var cells = new List<Vector2Int>();
        Q()
            .For(
                (Entity entity, ref TeleporterComp other) =>
                {
                    if (entity != teleporter && other.type == type)
                        cells.Add(Board.CellUnder(entity));
                }
            );
        return cells;
    }

    private Filter.IteratorWithEntity<TeleporterMovementComp> TeleportStep => field ??= Teleport;

    private void Teleport(Entity dude, ref TeleporterMovementComp trip)
    {
        var (entry, exit) = (trip.firstTeleporterEntity, trip.secondTeleporterEntity);
        var onward = Quaternion.LookRotation((trip.afterSecondTeleporterPos - trip.secondTeleporterPos).WithY(0f));
        dude.RemoveComponent<TeleporterMovementComp>();
        dude.ForceCompleteTween();
        dude.GetTransform().Position = entry.GetTransform().Position;
        Swirl(entry);
        Get<ItemAnimationSystem>().CrossFadeIdle(dude);

        dude.Tween(false)
            .Wait(PauseSeconds)
            .AddCallback(() => Swirl(exit))
            .Move(SinkSeconds, Sunk, Easing.Linear)
            .SetPosition(trip.secondTeleporterPos + Sunk)
            .SetRotation(onward)
            .Move(SinkSeconds, -Sunk, Easing.Linear)
            .Wait(PauseSeconds)
            .AddCallback(() =>
            {
                Get<ItemAnimationSystem>().CrossFadeWalk(dude);
                dude.GetComponent<ToGridEndPathHandlerComp>().currentIndex++;
            });
    }

    private static void Swirl(Entity teleporter) =>
        teleporter.GetAnimator().Play(AnimC.StateHash.Base_Layer_PortalInAnim, 0f);
}
