/*
 * Reads the two boxes that hold a dude until enough matches are made. Each Read checks its token
 * at once, but places the box and fills in its component later, when the planned step runs on the
 * scene.
 */
namespace PlinxDash.Content;

/// <summary>"cbox:R:B:2" holds a red dude until blue has matched twice.</summary>
public sealed class ColoredBoxNotation : SingleNotation
{
    /// <summary>
    /// The model has three clasps, one for each match to go.
    /// </summary>
    private const int MaxHealth = 3;

    public override string[] Keywords => ["cbox"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var (dude, opensTo, health) = (token.Dude(1), token.Colour(2), token.Number(3, 1, MaxHealth));
        plan.Add(
            Mechanic.ColoredBox,
            scene =>
            {
                // The ref matters: the values must land in the box's own component. Health is set
                // before ShowDamage, which is called to bring the looks into line with it.
                ref var box = ref scene.Place(ColoredBoxModel.Of(opensTo), token.Cell).Fed<ColoredSlideBoxComp>();
                (box.typeInside, box.health) = (Dudes.Of(dude), health);
                box.ShowDamage();
            }
        );
    }
}

/// <summary>"fridge:R:4" holds a red dude until four matches are made.</summary>
public sealed class FridgeNotation : SingleNotation
{
    /// <summary>
    /// Keeps the number on the dial to two digits.
    /// </summary>
    private const int MaxHealth = 99;

    public override string[] Keywords => ["fridge"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var (dude, health) = (token.Dude(1), token.Number(2, 1, MaxHealth));
        plan.Add(
            Mechanic.Fridge,
            scene =>
            {
                ref var fridge = ref scene.Place(FridgeModel.Template, token.Cell).Fed<DudeSlideBoxComp>();
                (fridge.typeInside, fridge.health) = (Dudes.Of(dude), health);
            }
        );
    }
}
