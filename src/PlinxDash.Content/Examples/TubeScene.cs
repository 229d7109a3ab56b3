namespace PlinxDash.Content;

/// <summary>Every example shape as a round and as a faceted tube, laid out on the board like pool noodles.</summary>
internal static class TubeScene
{
    private const float Scale = 0.38f;
    private const float Radius = 0.4f;
    private const float Left = -2.85f;
    private const float Height = Scale * Radius;

    public static void Build()
    {
        ExampleScenes.SetStage("Tubes");
        new SceneObject("Examples").Add(
            new Examples
            {
                radius = Radius,
                nCornerPerLoop = 4,
                straightLines = [Lying(Colour.Red, 8.1f, round: true), Lying(Colour.Orange, 7.6f, round: false)],
                zigzagLines = [Lying(Colour.Yellow, 6.6f, round: true), Lying(Colour.Green, 6f, round: false)],
                sharpLines = [Lying(Colour.Teal, 4.7f, round: true), Lying(Colour.Blue, 3.5f, round: false)],
                jiggleLines = [Lying(Colour.Purple, 2.5f, round: true), Lying(Colour.Pink, 2f, round: false)],
                circleLines = [Hoop(Colour.Red, -1.5f, round: true), Hoop(Colour.Blue, 1.5f, round: false)],
            }
        );
    }

    /// <summary>The shapes run along z and rise in y; on the board they run to the right and away.</summary>
    private static LineRenderer3D Lying(Colour colour, float z, bool round) =>
        Tube(new SceneObject($"{colour} tube").At(Left, Height, z).Turned(0, 90, 90), colour, round);

    private static LineRenderer3D Hoop(Colour colour, float x, bool round) =>
        Tube(new SceneObject($"{colour} hoop").At(x, Height, 0.5f).Turned(90, 0, 0), colour, round);

    private static LineRenderer3D Tube(SceneObject root, Colour colour, bool round)
    {
        root.Scaled(Scale).Add(new MeshRenderer { Material = Finish.Plastic(colour.Paint) });
        return root.Add(
            new LineRenderer3D
            {
                pipeType = round ? LineRenderer3D.PipeType.Smooth : LineRenderer3D.PipeType.Flat,
                capType = LineRenderer3D.CapType.Smooth,
            }
        );
    }
}
