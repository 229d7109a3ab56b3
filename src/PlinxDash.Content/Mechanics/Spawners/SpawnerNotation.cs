/*
 * Reads a token in two stages. While the level is read, it checks the cells beside the spawner and
 * turns the letters into types, so that mistakes are reported against the token. The callback
 * given to the plan later places the template and writes the types into the queue that the model's
 * Build has already put there.
 */
namespace PlinxDash.Content;

/// <summary>"hut:v:RGB" and "glass:v:RGB" let their dudes out that way, in that order; "pipe:RGB" on every side.</summary>
public sealed class SpawnerNotation : SingleNotation
{
    public override string[] Keywords => ["hut", "glass", "pipe"];
    public override bool IsFixture => true;

    protected override void Read(Token token, LevelPlan plan)
    {
        // Whatever isn't a pipe is read as a hut, so a new keyword needs its own branch here.
        if (token.Keyword == "pipe")
            ReadPipe(token, plan);
        else
            ReadHut(token, plan);
    }

    private static void ReadPipe(Token token, LevelPlan plan)
    {
        // One free side is enough for a pipe, whereas a hut needs the very cell that it faces.
        if (!Enum.GetValues<GridDirection>().Any(side => plan.IsFloor(token.Cell + side.ToVector2Int())))
            throw token.Error($"'{token.Text}' needs a cell beside it where a dude can stand");
        var types = Array.ConvertAll(token.Dudes(1), Dudes.Of);
        plan.Add(
            Mechanic.MagicPipe,
            scene => scene.Place(MagicPipeModel.Template, token.Cell).Fed<MagicPipeComp>().queue.types = types
        );
    }

    private static void ReadHut(Token token, LevelPlan plan)
    {
        var facing = token.Direction(1);
        if (!plan.IsFloor(token.Cell + facing.ToVector2Int()))
            throw token.Error($"'{token.Text}' must face a cell where a dude can stand");
        var types = Array.ConvertAll(token.Dudes(2), Dudes.Of);

        // The two kinds of direction list their values in the same order.
        var direction = (DudeSpawnerDirection)facing;
        if (token.Keyword == "hut")
            plan.Add(Mechanic.Hut, PlaceHut);
        else
            plan.Add(Mechanic.GlassHut, PlaceGlassHut);

        // The two huts carry different components, hence two functions: each must ask for the type
        // that its model fed. The ref local writes to the component itself.
        void PlaceHut(LevelScene scene)
        {
            ref var hut = ref scene.Place(HutModel.Facing(facing), token.Cell).Fed<DudeSpawnerComp>();
            (hut.queue.types, hut.direction) = (types, direction);
        }

        void PlaceGlassHut(LevelScene scene)
        {
            ref var hut = ref scene.Place(GlassHutModel.Facing(facing), token.Cell).Fed<VisibleDudeSpawnerComp>();
            (hut.queue.types, hut.direction) = (types, direction);
        }
    }
}
