namespace PlinxDash.Content;

/// <summary>
/// Repeats a ring's colour and mark beside the dude's head, because the dude in front hides much of the stack.
/// It drops and pops with its ring.
/// </summary>
internal sealed class RingTag : Behaviour
{
    private const float Radius = 0.125f;

    private static readonly Quaternion FacingCamera = Quaternion.Euler(StageView.Pitch, 0, 0);
    private static readonly Vector3 LowestPlace = new(0.38f, 1.05f, -0.46f);
    private static readonly Vector3 StepUp = FacingCamera * new Vector3(0, 0.22f, -0.01f);
    private static readonly Solid[] Faces = [.. Colours.All.Select(Face)];

    public MeshRenderer ring = null!;

    // By now the rules have painted the ring and scaled it for its place in the stack.
    protected override void OnStart()
    {
        Object.Show(Faces[(int)SwimRingModel.ColourOf(ring)], Finish.Flat).CastsShadows = false;
        Transform.LocalScale = Vector3.One / ring.Transform.LocalScale;
    }

    protected override void OnLateUpdate()
    {
        var place = ring.Transform.Position;
        Transform.SetPose(place.WithY(0) + LowestPlace + StepUp * (place.Y / SwimRingModel.Spacing), FacingCamera);
    }

    private static Solid Face(Colour colour) =>
        Solid.Decal(Contour.Circle(Radius + 0.022f))
        + Solid.Decal(Contour.Circle(Radius)).At(0, 0, -0.003f).Painted(colour.Paint)
        + Solid.Decal(Contour.Scaled(colour.Mark, 0.55f * Radius)).At(0, 0, -0.006f);
}
