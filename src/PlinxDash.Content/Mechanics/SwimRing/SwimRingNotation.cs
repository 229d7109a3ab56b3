namespace PlinxDash.Content;

/// <summary>"ring:R:BG" is a red dude inside a blue ring with a green one on top.</summary>
public sealed class SwimRingNotation : SingleNotation
{
    /// <summary>A further ring would vanish inside the dude's head.</summary>
    private const int MaxRings = 4;

    public override string[] Keywords => ["ring"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var (dude, rings) = (token.Dude(1), token.Colours(2));
        if (rings.Length > MaxRings)
            throw token.Error($"'{token.Text}' has more than {MaxRings} rings");
        plan.RejectWalledIn(token);
        plan.Add(
            Mechanic.SwimRing,
            scene =>
            {
                ref var holder = ref scene.Place(SwimRingModel.Holder, token.Cell).Fed<SwimRingHolderComp>();
                (holder.dudeType, holder.ringTypes) = (Dudes.Of(dude), Array.ConvertAll(rings, Dudes.Of));
            }
        );
    }
}

/// <summary>A striped swim ring.</summary>
public sealed class SwimRingIcon() : MechanicIcon(Mechanic.SwimRing)
{
    protected override void Paint(Painter painter) => Icons.PaintSwimRing(painter);
}
