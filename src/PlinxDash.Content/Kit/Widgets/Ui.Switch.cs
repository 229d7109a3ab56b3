namespace PlinxDash.Content;

/// <summary>The parts of a switch. Its owner shows the setting by playing one of the two states.</summary>
public sealed class SwitchView : Behaviour
{
    /// <summary>Slides the knob to "on": the states are named for what the next tap does.</summary>
    public const string ShowOn = "SwitchOff";
    public const string ShowOff = "Switch";

    public ButtonBehaviour Clicks { get; init; } = null!;
    public Animator Animator { get; init; } = null!;

    /// <summary>The lit track, which the knob's slide fades in and out.</summary>
    public CanvasGroup Lit { get; init; } = null!;

    /// <summary>A picture of the setting that is shown while the switch is on, such as a speaker.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Its counterpart while the switch is off, such as a speaker with a cross.</summary>
    public SceneObject? OffLook { get; set; }

    // The look changes halfway through the knob's slide, whichever way it goes.
    protected override void OnLateUpdate()
    {
        var on = Lit.Alpha >= 0.5f;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }
}

public static partial class Ui
{
    private const float SwitchWidth = 220;
    private const float SwitchHeight = 104;
    private const float KnobTravel = SwitchWidth - SwitchHeight;

    private static readonly AnimatorController SwitchStates = new AnimatorController()
        .State("Rest")
        .State(SwitchView.ShowOn, Slide(from: 0, to: 1))
        .State(SwitchView.ShowOff, Slide(from: 1, to: 0));

    /// <summary>An on-off switch, which starts on.</summary>
    public static SwitchView Switch(this RectTransform parent, string name)
    {
        const float Rim = 8;
        var track = parent.Strip(Surfaces.Track, SwitchWidth, SwitchHeight).Named(name).Rect;
        track.Title("OFF", 36, width: 100).Tinted(Tone.Grey.Light).At(46, 0);

        var lit = track.Strip(Surfaces.Capsule(Tone.Go), SwitchWidth - 2 * Rim, SwitchHeight - 2 * Rim).Named("Lit");
        var litGroup = lit.Object.Add<CanvasGroup>();
        lit.Rect.Title("ON", 40, Tone.Go, 100).At(-46, 0);
        track.Icon(Surfaces.RoundFace(Tone.White), SwitchHeight + Rim).Named("Knob").At(KnobTravel / 2, 0);

        var clicks = track.Clickable().Clicks;
        return track.Object.Add(
            new SwitchView
            {
                Clicks = clicks,
                Animator = UiMotion.Animate(track.Object, SwitchStates),
                Lit = litGroup,
            }
        );
    }

    private static AnimationClip Slide(float from, float to) =>
        AnimationClip
            .Once(0.22f)
            .On("Knob")
            .MoveX((0, (from - 1) * KnobTravel), (1, (to - 1) * KnobTravel, Ease.OutBack))
            .Squash((0, 1), (0.3f, 0.86f), (1, 1))
            .On("Lit")
            .Alpha((0, from), (0.6f, to), (1, to));
}
