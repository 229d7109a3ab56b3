namespace PlinxDash.Content;

/// <summary>The button that starts the next level, green or purple, which turns over like a card after a win.</summary>
internal sealed record PlayButton(ButtonBehaviour Clicks, ButtonView Normal, ButtonView Hard, Animator Animator)
{
    private const float Width = 580;
    private const float Height = 220;
    private const float Hop = 70;

    // Shares of a transition. Before the tick, the loading screen is still clearing.
    private const float Ticked = 0.3f;
    private const float TakesOff = 0.8f;

    private const string Arrive = "Arrive";
    private const string ArriveHard = "ArriveHard";

    /// <summary>A transition ends edge-on, where the menu changes number and colour unseen; an arrival turns on.</summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("Idle")
        .State("PlayButtonEasyToEasyTransition", Leaving(), next: Arrive, fade: 0)
        .State("PlayButtonEasyToHardTransition", Trembling(Leaving()), next: ArriveHard, fade: 0)
        .State("PlayButtonHardToHardTransition", Trembling(Cheered(Leaving())), next: ArriveHard, fade: 0)
        .State("PlayButtonHardtoEasyTransition", Cheered(Leaving()), next: Arrive, fade: 0)
        .State(Arrive, Arriving("Chime"))
        .State(ArriveHard, Arriving("Growl").On("Card").TurnZ(t => 7 * Wave.Shake((t - 0.35f) / 0.65f, 4)));

    public static PlayButton Build(RectTransform parent)
    {
        var root = parent.Box("PlayButton", Width, Height);
        AddCue(root, "Cheer", Sounds.Confetti, cue => Effects.Confetti(cue));
        AddCue(root, "Chime", Sounds.Sparkle, cue => Effects.Sparkles(cue));
        AddCue(root, "Growl", Sounds.Warning, cue => Effects.Poof(cue, Tone.Hard.Light));

        var card = root.Group("Card");
        var normal = Side(card, Tone.Go);
        var hard = Side(card, Tone.Hard);
        var badge = hard.Face.Badge("HARD", Tone.Danger, 68, 210).At(Anchor.Top, 16, 4);
        badge.Rect.Icon(Icons.Skull, 96).At(Anchor.Left, -14, 4).Wiggling();

        var tick = card.Icon(Icons.Check, 150).At(Anchor.TopRight, -30, -20).Named("Tick").Hidden();
        tick.Object.Add(new AudioSource { Clip = Sounds.Pop });

        var clicks = root.Object.Add(new ButtonBehaviour { buttons = [normal.Button, hard.Button] });
        return new PlayButton(clicks, normal, hard, UiMotion.Animate(root.Object, Motion));
    }

    private static ButtonView Side(RectTransform card, Tone tone)
    {
        var side = card.BlankButton("Play", tone, Width, Height).Pulsing();
        side.Face.Icon(Icons.Play, 112).At(Anchor.Left, 92);
        side.Face.Title("Level 1", 96, tone).Covering(150, 4, 40);
        return side;
    }

    /// <summary>A sound and a burst that go off when a clip switches them on.</summary>
    private static void AddCue(RectTransform root, string name, AudioClip sound, Action<Transform> addBurst)
    {
        const float BurstScale = 260;
        var cue = root.Box(name, 0, 0).Object.SwitchedOff().Scaled(BurstScale);
        cue.Add(new AudioSource { Clip = sound });
        addBurst(cue.Transform);
    }

    private static AnimationClip Leaving() =>
        AnimationClip
            .Once(1.25f)
            .On("Card")
            .MoveY((0, 0), (TakesOff, 0), (1, Hop, Ease.Out))
            .ScaleY((0, 1), (TakesOff - 0.12f, 1), (TakesOff, 0.88f), (TakesOff + 0.06f, 1.08f), (1, 0, Ease.In))
            .On("Card/Tick")
            .Active((0, false), (Ticked, true))
            .Scale((0, 0), (Ticked, 0), (Ticked + 0.2f, 1, Ease.OutBack));

    private static AnimationClip Trembling(AnimationClip clip) =>
        clip.On("Card").TurnZ(t => 3 * Wave.Sin(t, 14) * Wave.Arc((t - 0.5f) * 2));

    private static AnimationClip Cheered(AnimationClip clip) => clip.On("Cheer").Active((0, false), (Ticked, true));

    private static AnimationClip Arriving(string cue) =>
        AnimationClip
            .Once(0.7f)
            .On("Card")
            .MoveY((0, Hop), (0.1f, Hop), (0.7f, 0, Ease.OutBounce))
            .ScaleY((0, 0), (0.06f, 0), (0.4f, 1, Ease.OutBack))
            .On(cue)
            .Active((0, true));
}
