/*
 * Assembles a frame with two animated leaves for a slide's door. Frames and leaves are made once
 * for each colour and picked by the colour's number, while the two swing clips are shared by all
 * doors. The clips find the leaves by the part names "Left" and "Right", so those names have to
 * agree in Build and Swing.
 */
namespace PlinxDash.Content;

/// <summary>The two low swing doors at the mouth of a slide, which hide nobody standing behind them.</summary>
internal static class SlideDoorModel
{
    private const float HingeX = 0.56f;
    private const float OpenAngle = 100;

    private static readonly Solid[] Frames = [.. Colours.All.Select(Frame)];
    private static readonly Solid[] Leaves = [.. Colours.All.Select(Leaf)];

    /// <summary>
    /// Openness 0 is shut and 1 is OpenAngle; closing runs the bounce backwards from 1 to 0.
    /// </summary>
    private static readonly AnimatorController Swings = new AnimatorController()
        .State("DoorClose", Swing(0.4f, t => 1 - Ease.OutBounce.At(t)))
        .State("DoorOpen", Swing(0.25f, t => Ease.OutBack.At(t)));

    public static SceneObject Build(Colour colour, SceneObject parent)
    {
        var door = parent.Part("Door", Frames[(int)colour]);
        door.Part("Left", Leaves[(int)colour]).At(-HingeX, 0, 0);
        // The half turn lets one mesh serve both sides. Shut, the leaves span x = -0.48 to -0.01
        // and 0.01 to 0.48, which leaves a gap of 0.02.
        door.Part("Right", Leaves[(int)colour]).At(HingeX, 0, 0).Turned(0, 180, 0);
        door.Add(new Animator { Controller = Swings });
        return door;
    }

    /// <summary>
    /// The angles have opposite signs because the leaves mirror each other, so both swing to the
    /// same side.
    /// </summary>
    private static AnimationClip Swing(float seconds, Func<float, float> openness) =>
        AnimationClip
            .Once(seconds)
            .On("Left")
            .TurnY(t => OpenAngle * openness(t))
            .On("Right")
            .TurnY(t => -OpenAngle * openness(t));

    private static Solid Frame(Colour colour)
    {
        var post =
            Solid.Cylinder(0.12f, 0.56f, 0.03f, 10, 1).At(0, 0.28f, 0).Painted(Palette.White)
            + Solid.Sphere(0.16f, 12).At(0, 0.64f, 0).Painted(colour.Paint.Lighter(0.25f));
        var step = Solid.Slab(Contour.RoundedRectangle(1.46f, 0.86f, 0.36f), 0.05f, 0.04f).At(0, 0, 0.2f);
        return post.At(HingeX + 0.02f, 0, 0).Paired() + step.Painted(colour.Paint);
    }

    private static Solid Leaf(Colour colour)
    {
        var board = Contour.Rounded(
            [new(0.08f, 0.14f), new(0.55f, 0.14f), new(0.55f, 0.7f), new(0.08f, 0.54f)],
            0.1f,
            2
        );
        return Solid.Extrude(board, 0.13f, 0.045f, 1).Painted(Palette.White)
            + Solid.Box(0.32f, 0.14f, 0.15f, 0.04f, 1).At(0.33f, 0.38f, 0).Painted(colour.Paint);
    }
}
