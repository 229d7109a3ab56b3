/*
 * Builds one button with two faces of the same size on a card that can turn over, and returns the
 * parts as a record. The animator sits on the root, and the clips of PlayButtonMotion find the
 * card, the tick and the cues by their names below it. A name changed here must change in the
 * clips too, or they miss their target.
 */
namespace PlinxDash.Content;

/// <summary>The button that starts the next level, green or purple, which turns over like a card after a win.</summary>
internal sealed record PlayButton(ButtonBehaviour Clicks, ButtonView Normal, ButtonView Hard, Animator Animator)
{
    private const float Width = 580;
    private const float Height = 206;

    public static PlayButton Build(RectTransform parent)
    {
        var root = parent.Box("PlayButton", Width, Height);
        AddCue(root, "Cheer", Sounds.Confetti, 120, cue => Effects.Confetti(cue));
        AddCue(root, "Chime", Sounds.Sparkle, 300, cue => Effects.Sparkles(cue));
        AddCue(root, "Growl", Sounds.Warning, 300, cue => Effects.Sparkles(cue, Tone.Hard.Light));

        var card = root.Group("Card");
        var normal = Side(card, Tone.Go, Icons.Play);
        var hard = Side(card, Tone.Hard, Icons.Skull);
        hard.Face.Badge("HARD", Tone.Danger, 68, 210).At(Anchor.Top, 0, 4);

        // The tick hangs under the card to match the path Card/Tick, so it turns over with the
        // card. It stays hidden until a clip shows it.
        var tick = card.Icon(Surfaces.RoundFace(Tone.Cream), 130).At(Anchor.TopRight, -20, -6).Named("Tick").Hidden();
        tick.Rect.Icon(Icons.Check, 96);
        tick.Object.Add(new AudioSource { Clip = Sounds.Pop });

        // Both faces' buttons go to one behaviour, which gives callers a single source of clicks
        // whichever face is up.
        var clicks = root.Object.Add(new ButtonBehaviour { buttons = [normal.Button, hard.Button] });
        return new PlayButton(clicks, normal, hard, UiMotion.Animate(root.Object, PlayButtonMotion.Controller));
    }

    private static ButtonView Side(RectTransform card, Tone tone, Sprite icon)
    {
        var side = card.BlankButton("Play", tone, Width, Height).Pulsing();
        side.Face.Icon(icon, 108).At(Anchor.Left, 88);
        side.Face.Title("Level 1", 90, tone).Covering(156, 4, 40);
        return side;
    }

    /// <summary>A sound and a burst that go off when a clip switches them on.</summary>
    private static void AddCue(
        RectTransform root,
        string name,
        AudioClip sound,
        float scale,
        Action<Transform> addBurst
    )
    {
        var cue = root.Box(name, 0, 0).Object.SwitchedOff().Scaled(scale);
        cue.Add(new AudioSource { Clip = sound });
        addBurst(cue.Transform);
    }
}
