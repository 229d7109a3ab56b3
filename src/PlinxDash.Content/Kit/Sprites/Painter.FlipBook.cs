namespace PlinxDash.Content;

public sealed partial class Painter
{
    private const int FlipBookFramesPerSecond = 30;

    /// <summary>
    /// The frames of a loop, from its start to its end. They take turns on one texture, as a hundred textures would
    /// outweigh the rest of the game: show only one of them at a time.
    /// </summary>
    /// <param name="paint">Paints the moment that many seconds into the loop.</param>
    public static Sprite[] FlipBook(float width, float height, float seconds, Action<Painter, float> paint)
    {
        var steps = Maths.RoundToInt(seconds * FlipBookFramesPerSecond);
        var (sheet, painted) = (default(Texture), -1);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(frame => new Sprite($"Frame {frame}", new(width, height), () => Show(frame))
                {
                    SharesTexture = true,
                }),
        ];

        Texture Show(int frame)
        {
            sheet ??= new Texture((int)width, (int)height) { IsPremultiplied = true };
            if (frame != painted)
                Repaint(sheet, sheet.Size, p => paint(p, seconds * frame / steps));
            painted = frame;
            return sheet;
        }
    }
}
