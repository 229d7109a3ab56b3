/*
 * Takes one group of dudes of the same type off the board and flies them to the slides. Update
 * first advances the flights under way, then shows on the button whether a set exists and, once
 * the booster is paid for, starts new flights through HandleMagicWand. Launch stores each flight
 * in a WandBoosterAnimationComp on its dude; Fly moves the dude from that data until the timer
 * ends, and Land takes the component off.
 */
namespace PlinxDash.Game;

/// <summary>A dude that the wand is carrying to a slide.</summary>
public struct WandBoosterAnimationComp : IComponent
{
    public Timer timer;
    public Vector3 startPos;
    public Vector3 endPos;
    public Quaternion startRot;
    public Quaternion endRot;
    public Vector3 jumpMovement;
    public Entity slideEntity;

    /// <summary>Set on one dude of the set, whose landing counts as the match.</summary>
    public bool shouldCheckBoxSlideBreak;
}

/// <summary>Sends one whole set of a colour from the board straight to the slides, past the pool.</summary>
public sealed class MagicWandBoosterSystem : BoosterSystem<MagicWandToolComp>
{
    /// <summary>
    /// Kept between calls to spare a new dictionary each time; HasMatch clears it first, so no
    /// count carries over.
    /// </summary>
    private readonly Dictionary<Template, int> typeCounterDictionary = [];

    public void Update()
    {
        // Comes before the IsInPlay check, so that dudes in the air still land when the level
        // leaves the Game state.
        HandleWandAnimation();
        if (!IsInPlay)
            return;

        var hasMatch = HasMatch();
        ShowAvailability(hasMatch);
        if (TrySpend(hasMatch))
            HandleMagicWand(FreshSeed);
    }

    public void HandleWandAnimation()
    {
        if (Any<WandBoosterAnimationComp>())
            Q().For<WandBoosterAnimationComp>(FlyStep);
    }

    public void HandleMagicWand(int seed)
    {
        var sets = ColoursWithAFullSet();
        if (sets.Count == 0)
            return;

        GameRandom.Seed(seed);
        var chosen = sets.TvoGetRandom();
        // With five dudes of the chosen type and groups of three, two picked at random drop out
        // and stay on the board.
        while (chosen.Count > Pool.objectCountPerGroup)
            chosen.RemoveAt(GameRandom.Range(0, chosen.Count));
        Entity[] leftToRight = [.. chosen.OrderBy(dude => dude.GetTransform().Position.X)];

        leftToRight[0].AddComponent<MatchSoundComp>();
        var jump = ItemAnimationSystem.JumpAnimationHashList.TvoGetRandom();
        // Zip pairs by position: the leftmost dude gets the first slide, the next dude the second.
        foreach (var (dude, slide) in leftToRight.Zip(Get<TileAreaMatchSystem>().Slides))
            Launch(dude, slide, jump, isFirst: dude == leftToRight[0]);
        PlayOverRows(Templates.boosters.wandCast, 0, BoardExtensions.ExitRow);
    }

    private bool HasMatch()
    {
        // Even with a single slide, one dude alone is no set.
        var needed = Math.Max(2, Pool.objectCountPerGroup);
        var board = Board;
        typeCounterDictionary.Clear();
        foreach (var cell in board.description.IterateBottomLeftToTopRight())
        {
            if (board.GetCell(cell) is var dude && !IsBoardDude(dude))
                continue;
            var type = dude.GetComponent<ItemComp>().type;
            // Stops at the first type that reaches the needed count, since the button only needs a
            // yes or no.
            if ((typeCounterDictionary[type] = typeCounterDictionary.GetValueOrDefault(type) + 1) >= needed)
                return true;
        }
        return false;
    }

    private List<List<Entity>> ColoursWithAFullSet() =>
        [
            .. Board
                .description.IterateBottomLeftToTopRight()
                .Select(cell => Board.GetCell(cell))
                .Where(IsBoardDude)
                .GroupBy(dude => dude.GetComponent<ItemComp>().type, (_, dudes) => dudes.ToList())
                .Where(dudes => dudes.Count >= Pool.objectCountPerGroup),
        ];

    private void Launch(Entity dude, Entity slide, int jump, bool isFirst)
    {
        TakeOffBoard(dude);
        // Completes any running tween, so it must come before startPos and startRot are read
        // below, or the flight could start from a pose halfway through that tween.
        StartFlying(dude, Templates.boosters.wandFlight);
        Get<TileAreaMatchSystem>().AssignToSlide(dude, slide, jump);
        dude.AddComponent(
            new WandBoosterAnimationComp
            {
                timer = new Timer(BoosterFlight.Seconds),
                startPos = dude.GetTransform().Position,
                startRot = dude.GetTransform().Rotation,
                endPos = slide.GetTransform().Position,
                endRot = FacingSlides,
                jumpMovement = BoosterFlight.Jump,
                slideEntity = slide,
                shouldCheckBoxSlideBreak = isFirst,
            }
        );
    }

    private Filter.IteratorWithEntity<WandBoosterAnimationComp> FlyStep => field ??= Fly;

    private void Fly(Entity dude, ref WandBoosterAnimationComp flight)
    {
        if (flight.timer.Update(Time.Delta))
        {
            Land(dude, flight);
            return;
        }

        var t = flight.timer.NormalizedTime;
        var transform = dude.GetTransform();
        transform.Position = BoosterFlight.Arc(flight.startPos, flight.endPos, flight.jumpMovement, t);
        // The turn takes only the second half of the flight: its factor is 0 at t = 0.5, 0.5 at t
        // = 0.75, and nears 1 at the end.
        if (t >= 0.5f)
            transform.Rotation = Quaternion.Lerp(flight.startRot, flight.endRot, 2f * t - 1f);
    }

    /// <summary>
    /// Each landing creates its own CheckMatchComp entity, but only the flagged dude triggers the
    /// slide break: three dudes give three entities and one break.
    /// </summary>
    private void Land(Entity dude, in WandBoosterAnimationComp flight)
    {
        flight.slideEntity.GetComponent<InLineComp>().entitiesJumpingList.Add(dude);
        dude.RemoveComponent<WandBoosterAnimationComp>();
        PlayLanding(dude);
        World.CreateEntity<CheckMatchComp>();
        if (flight.shouldCheckBoxSlideBreak)
            Get<BreakSystem>().HandleSlideBreak(dude);
    }
}
