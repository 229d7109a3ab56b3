namespace PlinxDash.Content;

/// <summary>"gate:&gt;:3" is a gate's post, with a boom over the next two cells to the right.</summary>
public sealed class GateNotation : SingleNotation
{
    public override string[] Keywords => ["gate"];

    protected override void Read(Token token, LevelPlan plan)
    {
        var direction = token.Direction(1);
        var cells = plan.Cover(token, direction, token.Length(2));
        plan.Add(
            Mechanic.BoomGate,
            scene =>
            {
                ref var gate = ref scene.Place(GateModel.Gate, token.Cell).Fed<SlidingGateComp>();
                (gate.gateDirection, gate.gateLength) = (direction, cells.Length - 1);
            }
        );
    }
}
