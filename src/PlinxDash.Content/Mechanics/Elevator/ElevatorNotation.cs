/*
 * Collects the tokens of the "lift" picture into elevators, checks them, and plans one grid object
 * that runs them. Read groups the cells by their second word and lists the dudes to deliver, and
 * the lambda later passes both to Build. Build lays the dudes out on a canvas and makes a hatch
 * for each elevator. The second word serves for grouping and error messages alone, as every
 * elevator gets the same colour type.
 */
namespace PlinxDash.Content;

/// <summary>A cell of an elevator, in the picture "lift": "up:a:R" brings a dude, and "up:a" brings nothing.</summary>
public sealed class ElevatorNotation : Notation
{
    public override string[] Keywords => ["up"];
    public override string Picture => "lift";

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        // ToArray runs CellsOf now, so a bad cell is reported and the shafts are registered while
        // the plan is read, not when the scene is built.
        var groups = tokens.GroupBy(token => token.Word(1)).Select(group => CellsOf([.. group], plan)).ToArray();
        var load = tokens.Where(token => token.Has(2)).Select(token => (token.Cell, token.Dude(2))).ToArray();
        plan.Add(Mechanic.Elevator, scene => Build(scene, groups, load));
    }

    private static Vector2Int[] CellsOf(Token[] elevator, LevelPlan plan)
    {
        foreach (var token in elevator)
        {
            if (!plan.IsFloor(token.Cell) || token.Cell.Y == BoardExtensions.ExitRow)
                throw token.Error($"'{token.Text}' must lie under a cell of the play rows that can become empty");
            plan.AddShaft(token.Cell);
        }

        // The cells keep the order of the tokens, and HatchModel.Build relies on it by taking the
        // first and last as opposite corners.
        var cells = Array.ConvertAll(elevator, token => token.Cell);
        return CellArea.IsRectangle(cells)
            ? cells
            : throw elevator[0].Error($"the cells of elevator '{elevator[0].Word(1)}' must fill a rectangle");
    }

    private static void Build(LevelScene scene, Vector2Int[][] groups, (Vector2Int Cell, Colour Colour)[] load)
    {
        var canvas = new GridContainer<SceneObject?>(scene.BoardGrid);
        foreach (var (cell, colour) in load)
        {
            // The dude serves as a template on the canvas, so it is switched off and must not
            // spawn by itself.
            var dude = scene.Place(Dudes.Of(colour), cell, GridDirection.Down).SwitchedOff();
            dude.MarkAsEntity().spawnOnAwake = false;
            canvas.SetCell(cell, dude);
        }

        // Select is lazy: the hatches are built when the spread below runs through it, and going
        // through it a second time would build them twice.
        var elevators = groups.Select(cells => new ElevatorColorTypeGridPositionsPair
        {
            elevatorColorType = ElevatorColorType.Yellow,
            gridPositionArray = cells,
            hatch = HatchModel.Build(scene.Layout, cells),
        });
        scene
            .OverBoard("ElevatorGrid")
            .Feed(new GridTemplateCanvasComp { templateGridsContainer = canvas })
            .Feed(
                new ElevatorGridComp
                {
                    elevatorTemplate = ElevatorModel.Template,
                    elevatorColorTypeGridPositionsPairArray = [.. elevators],
                }
            );
    }
}
