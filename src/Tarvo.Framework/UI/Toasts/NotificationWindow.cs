namespace Tarvo.Framework;

/// <summary>One toast: its text broken into lines, its box in reference units, and its life.</summary>
public struct NotificationWindow
{
    private const int LettersPerLine = 30;
    private const float LetterWidth = 10;
    private const float LineHeight = 20;

    public string message;
    public Rect rect;
    public Timer lifeTimer;
    public Texture? texture;
    public Rect textureRect;

    public NotificationWindow(string text, float seconds, Texture? picture = null)
    {
        string[] lines = [.. text.Chunk(LettersPerLine).Select(line => new string(line))];
        var isPictureOnly = picture is not null && lines.Length == 0;
        var width = LetterWidth * (lines.Length == 1 ? text.Length : LettersPerLine);

        message = string.Join('\n', lines);
        rect = isPictureOnly ? new Rect(0, 0, 0, LineHeight) : new Rect(0, 0, width, LineHeight * lines.Length);
        lifeTimer = new Timer(seconds);
        texture = picture;
        textureRect = picture is null ? default : new Rect(0, 0, LineHeight, LineHeight);
    }

    /// <summary>Puts the box's top right corner here, with the picture to its left.</summary>
    internal void MoveTo(float right, float top)
    {
        rect = new Rect(right - rect.Width, top, rect.Width, rect.Height);
        if (texture is not null)
            textureRect = new Rect(rect.X - textureRect.Width, top, textureRect.Width, textureRect.Height);
    }
}
