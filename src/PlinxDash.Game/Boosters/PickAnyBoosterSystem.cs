namespace PlinxDash.Game;

/// <summary>Stands every dude up, and flies the one that the player taps into the pool. Only that tap is paid for.</summary>
public sealed class PickAnyBoosterSystem : BoosterSystem<PickAnyToolComp>
{
    /// <summary>A path needs some length, even that of a dude who already stands at its end.</summary>
    private static readonly Vector3 PathStub = new(0.01f, 0f, 0f);

    // Boxes, slides and hugging pairs can't be picked, but a tap on one must not take the dude behind it.
    private readonly int inputLayerMask = Layers.Mask("DudeInput", "Box", "Slide", "Hugging");

    public bool IsCarrying => Any<ItemPickAnimationComp>();

    private bool IsChoosing => State.state == LevelState.GameState.PickAnyBooster;

    public void Update()
    {
        HandlePickAnimation();
        if (!IsInPlay && !IsChoosing)
            return;

        ShowAvailability(PoolHasRoom && AnyBoardDude());
        if (IsSelected && Tool.GetComponent<SelectedToolComp>().isClickedThisFrame)
        {
            State.state = LevelState.GameState.PickAnyBooster;
            World.InstantiateSound(Templates.boosters.pickReadySound);
        }

        if (IsChoosing && FingerInput.Default() is { downThisFrameNoUI: true } finger)
            HandleTap(finger.pos);
        if (IsChoosing)
            HandlePickAnyAnimations();
    }

    public void HandlePickAnimation()
    {
        if (IsCarrying)
            Q().For<ItemPickAnimationComp, ItemComp>(FlyStep);
    }

    /// <summary>Makes every board dude tappable. Level play sits the walled-in ones down again once the mode ends.</summary>
    public void HandlePickAnyAnimations()
    {
        foreach (var cell in Board.description.IterateBottomLeftToTopRight())
        {
            var dude = Board.GetCell(cell);
            if (!IsBoardDude(dude) || dude.HasComponent<SelectableComp>())
                continue;
            dude.AddComponent<SelectableComp>();
            dude.GetComponent<ItemComp>().dudeInputCollider.Enabled = true;
            Get<ItemAnimationSystem>().SetEntitySitDownStandUp(dude, standUp: true);
        }
    }

    public void HandlePickAnyBoosterUsed(Entity dude)
    {
        PlayCorrectTap();
        Get<HandleInputSystem>().GivePoolSlot(dude);
        TakeOffBoard(dude);
        StartFlying(dude, Templates.boosters.pickFlight);
        dude.AddComponent(
            new ItemPickAnimationComp
            {
                timer = new Timer(BoosterFlight.Seconds),
                startPos = dude.GetTransform().Position,
                jumpMovement = BoosterFlight.Jump,
                endPos = SlotOf(dude.GetComponent<ItemComp>()),
            }
        );

        State.state = LevelState.GameState.Game;
        TrySpend(available: true);
    }

    private bool AnyBoardDude()
    {
        foreach (var cell in Board.description.IterateBottomLeftToTopRight())
            if (IsBoardDude(Board.GetCell(cell)))
                return true;
        return false;
    }

    private void HandleTap(Vector2 screenPosition)
    {
        if (!PoolHasRoom)
            PlayWrongTap();
        else if (
            GameInputSystem.EntityUnder(screenPosition, inputLayerMask) is var tapped
            && IsBoardDude(tapped)
            && tapped.HasComponent<SelectableComp>()
        )
            HandlePickAnyBoosterUsed(tapped);
    }

    private Filter.IteratorWithEntity<ItemPickAnimationComp, ItemComp> FlyStep => field ??= Fly;

    private void Fly(Entity dude, ref ItemPickAnimationComp flight, ref ItemComp item)
    {
        var slot = SlotOf(item);
        if (flight.timer.Update(Time.Delta))
        {
            Land(dude, slot);
            return;
        }

        // The slot moves when the pool regroups; the flight bends after it.
        var drift = Vector3.Distance(flight.startPos, slot) * flight.timer.duration * Time.Delta;
        flight.endPos = Vector3.MoveTowards(flight.endPos, slot, drift);
        var t = flight.timer.NormalizedTime;
        dude.GetTransform().Position = BoosterFlight.Arc(flight.startPos, flight.endPos, flight.jumpMovement, t);
    }

    private void Land(Entity dude, Vector3 slot)
    {
        PlayLanding(dude);
        dude.RemoveComponent<ItemPickAnimationComp>();
        Get<ItemAnimationSystem>().CrossFadeIdle(dude);

        List<Vector3> path = [slot + PathStub, slot];
        dude.AddComponent(new InWaitAreaPathWalkerComp { pathList = path, pathWalker = PathMath.GetEndWalker(path) });
        // A flight that fell short of a slot that moved is finished on foot.
        if (Vector3.Distance(dude.GetTransform().Position, slot) > PathStub.X)
            dude.GetComponent<ItemComp>().oldIndex = -1;
        World.CreateEntity<CheckMatchComp>();
    }

    private Vector3 SlotOf(in ItemComp item) =>
        Get<TileGroupPositionSystem>().GetTileGroupPosition(item.indexTracker.index);

    /// <summary>A picked dude in the air.</summary>
    public struct ItemPickAnimationComp : IComponent
    {
        public Timer timer;
        public Vector3 startPos;
        public Vector3 jumpMovement;
        public Vector3 endPos;
    }
}
