/*
 * Gathers the gift tokens by name, checks that each group forms a box that can open, and then
 * plans one cell object per token.
 */
namespace PlinxDash.Content;

/// <summary>"gift:a:R" is one cell of the gift box a, and hides a red dude.</summary>
public sealed class GiftBoxNotation : Notation
{
    public override string[] Keywords => ["gift"];

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        foreach (var box in tokens.GroupBy(token => token.Word(1)))
        {
            Check(box.First(), [.. box.Select(token => token.Cell)], plan);
            foreach (var token in box)
                AddCell(token, box.Key, plan);
        }
    }

    private static void AddCell(Token token, string name, LevelPlan plan)
    {
        // Read here and not in the scene callback, so a bad colour is reported while the level is
        // being read.
        var dude = token.Dude(2);
        plan.Add(
            Mechanic.GiftBox,
            scene =>
            {
                // The ref makes the assignment reach the placed component and not a copy. Cells of
                // one box ask for the same kind by name, which ties them together.
                ref var cell = ref scene.Place(GiftBoxModel.Cell, token.Cell).Fed<GiftBoxComp>();
                (cell.type, cell.dudeTypeInside) = (scene.Kind($"gift {name}"), Dudes.Of(dude));
            }
        );
    }

    private static void Check(Token first, Vector2Int[] cells, LevelPlan plan)
    {
        if (!CellArea.IsRectangle(cells))
            throw first.Error($"the cells of gift box '{first.Word(1)}' must fill a rectangle");
        // One floor cell along a side is enough, but each side must have one.
        foreach (var (side, outside) in GiftBoxSystem.SidesAround(cells))
            if (!outside.Any(plan.IsFloor))
                throw first.Error($"gift box '{first.Word(1)}' has no floor on its {side} side, so it can never open");
    }
}

/// <summary>A wrapped present.</summary>
public sealed class GiftBoxIcon() : MechanicIcon(Mechanic.GiftBox)
{
    protected override void Paint(Painter painter) => Icons.PaintGift(painter);
}
