/*
 * Builds the interface's pressable buttons from pictures and gives presses their sound. Button
 * adds an icon and text to the face that BlankButton makes. BlankButton and RoundButton lay a face
 * over a lip and pass both to Sinking, while Clickable takes a rectangle as it stands. These paths
 * all end in Wired, which puts the button, its click behaviour and the ButtonView on one object.
 */
namespace PlinxDash.Content;

public static partial class Ui
{
    private const float LipShare = 0.1f;

    /// <summary>A glossy button, named after its text. Sprite tags put icons into it: "Play On &lt;sprite=Coin&gt;900".</summary>
    public static ButtonView Button(
        this RectTransform parent,
        string text,
        Tone tone,
        float width = 560,
        float height = 170,
        Sprite? icon = null,
        float? textSize = null
    )
    {
        var button = parent.BlankButton(text, tone, width, height);
        var margin = height * 0.2f;
        // Stays 0 without an icon, so that the text below gets the same margin on both sides.
        var iconSize = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
            button.Face.Icon(icon, iconSize).At(Anchor.Left, margin + iconSize / 2);
        // The floor holds for a size the caller passes too.
        var size = MathF.Max(textSize ?? height * 0.43f, SmallestText);
        button.Face.Title(text, size, tone).Covering(margin + iconSize * 1.1f, 4, margin);
        return button;
    }

    /// <summary>A glossy button with an empty face.</summary>
    public static ButtonView BlankButton(this RectTransform parent, string name, Tone tone, float width, float height)
    {
        // A tall tile keeps the corners and the lip of an ordinary button.
        const float LargestShape = 180;
        var shape = MathF.Min(height, LargestShape);
        var lip = shape * LipShare;
        // Scales the borders to the face's height, not the tile's: a height of 300 counts as 180,
        // so the lip is 18 and the face 162.
        var corners = (shape - lip) / Surfaces.StripHeight;

        var root = parent.Box(name, width, height);
        // Lip and face overlap; only the lowest strip, as high as the lip, shows beneath the face.
        root.Picture(Surfaces.ButtonLip(tone), borderScale: corners).Covering(top: lip).Blocking();
        var face = root.Picture(Surfaces.ButtonFace(tone), borderScale: corners).Covering(bottom: lip).Blocking();
        return root.Sinking(face.Named("Face").Rect, lip);
    }

    public static ButtonView RoundButton(
        this RectTransform parent,
        string name,
        Sprite icon,
        Tone tone,
        float size = 140
    )
    {
        // At size 140 the lip is 9.8 and the box 149.8 high; shifting the discs 4.9 down and up
        // makes them meet its bottom and top edges.
        var lip = size * 0.07f;
        var root = parent.Box(name, size, size + lip);
        root.Icon(Surfaces.Disc, size).Tinted(tone.Dark).At(0, -lip / 2).Blocking();
        var face = root.Icon(Surfaces.RoundFace(tone), size).At(0, lip / 2).Named("Face").Blocking();
        face.Rect.Icon(icon, size * 0.64f);
        return root.Sinking(face.Rect, lip);
    }

    /// <summary>The red cross, named "Close".</summary>
    public static ButtonView CloseButton(this RectTransform parent) =>
        parent.RoundButton("Close", Icons.Close, Tone.Danger, 120);

    /// <summary>Makes a button of any rectangle and what is on it; it shrinks a little when pressed.</summary>
    public static ButtonView Clickable(this RectTransform rect) =>
        rect.Clickable(new Button { SinkDepth = 2, PressedScale = 0.94f });

    private static ButtonView Clickable(this RectTransform rect, Button button)
    {
        (rect.Object.Find<Image>() ?? rect.Object.Add(new Image { Alpha = 0 })).Blocking();
        return rect.Wired(button);
    }

    /// <summary>
    /// Sinks by four fifths of the lip, so a sliver still shows when pressed.
    /// </summary>
    private static ButtonView Sinking(this RectTransform root, RectTransform face, float lip) =>
        root.Wired(
            new Button
            {
                Face = face,
                SinkDepth = lip * 0.8f,
                PressedScale = 1,
            }
        );

    private static ButtonView Wired(this RectTransform root, Button button)
    {
        root.Object.Add(button);
        var clicks = root.Object.Add(new ButtonBehaviour { buttons = [button] });
        return root.Object.Add(new ButtonView { Button = button, Clicks = clicks });
    }

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void SoundEveryPress() => Tarvo.Engine.Button.AnyPressed += _ => Audio.PlayOneShot(Sounds.Button);
}
