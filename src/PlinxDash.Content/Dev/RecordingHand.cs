namespace PlinxDash.Content;

/// <summary>The hand that stands in for the mouse's cursor in screen recordings, over everything else.</summary>
public static class RecordingHand
{
    private const float Size = 190;

    /// <summary>Quick enough to keep up with a hand on the mouse, slow enough to glide.</summary>
    private const float Speed = 5000;

    public static Template Template { get; } = new(ResourceC.RecordingHand, Build);

    /// <summary>The hand as it presses, with a ring where the fingertip lands.</summary>
    private static Sprite Pressing =>
        field ??= Painter.Icon(
            p =>
            {
                p.Fill(Figure.Circle(22, 11, 10) - Figure.Circle(22, 11, 6.5f), Tone.Coin.Base);
                Icons.PaintHand(p);
            },
            Painter.LargeIcon
        );

    public static void AddTo(Catalog catalog) => catalog.AddResource(ResourceC.RecordingHand, Template);

    private static SceneObject Build()
    {
        var screen = Ui.Screen("RecordingHand", layer: "Top");
        var hand = screen.Box("Hand", 0, 0);
        var image = hand.Icon(Icons.Hand, Size);
        image.Rect.Pivot = Icons.HandTip;
        image.RaycastTarget = false;
        screen.Object.Add(
            new HandBehaviour
            {
                handUp = Icons.Hand,
                handDown = Pressing,
                handContainer = screen,
                handTransform = hand,
                handImage = image,
                handSpeed = Speed,
            }
        );
        return screen.Object;
    }
}
