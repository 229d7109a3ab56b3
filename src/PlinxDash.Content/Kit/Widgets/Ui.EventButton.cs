namespace PlinxDash.Content;

/// <summary>The parts of a live event's button in the menu, for the event's own component to hold.</summary>
public sealed class EventButtonView : Behaviour
{
    public ButtonView Button { get; init; } = null!;

    /// <summary>The event's own face: its icon, badge and timer. Shown while the event runs.</summary>
    public RectTransform Open { get; init; } = null!;

    /// <summary>The greyed face with a padlock and the unlock level, shown until the event opens.</summary>
    public RectTransform Locked { get; init; } = null!;

    /// <summary>The level at which the event opens, as "lvl 30".</summary>
    public Label LockedLevel { get; init; } = null!;

    /// <summary>The pill under the button: the time left.</summary>
    public Label Timer { get; init; } = null!;

    /// <summary>How many rewards wait to be claimed.</summary>
    public LabelledView Badge { get; init; } = null!;

    /// <summary>Fills the timer pill from the left, behind the time: the progress toward the next reward.</summary>
    public Image Progress { get; init; } = null!;

    /// <summary>Stands in the pill in place of the time, hidden until the event has news.</summary>
    public Label News { get; init; } = null!;

    /// <summary>The middle of the icon, where the event's won tokens land.</summary>
    public RectTransform Target { get; init; } = null!;

    /// <summary>
    /// Makes the whole button one entity, which gets the <see cref="ClickedComp"/> of a tap. Feed the event's button
    /// component to the object that this returns.
    /// </summary>
    public SceneObject AsEntity()
    {
        Button.AsEntity(Object.MarkAsEntity());
        return Object;
    }

    /// <summary>Shows the count of what waits to be claimed, or nothing when that is 0.</summary>
    public void ShowBadge(int count)
    {
        Badge.Object.SetActive(count > 0);
        Badge.Label.Text = $"{count}";
    }

    /// <summary>Shows one face or the other.</summary>
    public void ShowLocked(bool locked, int unlockLevel = 0)
    {
        Locked.Object.SetActive(locked);
        Open.Object.SetActive(!locked);
        LockedLevel.Text = $"lvl {unlockLevel}";
    }
}

public static partial class Ui
{
    /// <summary>How wide and tall an event's round button is, timer pill aside.</summary>
    public const float EventButtonSize = 150;

    private const float EventPillHeight = 54;
    private const float PillWidth = EventButtonSize * 1.08f;

    /// <summary>How far the pill hangs below the button, in pill heights.</summary>
    private const float PillDrop = 0.35f;

    /// <summary>Room above the button for the badges that stick out of its rim, such as "Join" or a count.</summary>
    private const float BadgeRoom = 26;

    /// <summary>
    /// A live event's round button in its accent colour, with its drawn icon, a badge for what can be claimed, a timer
    /// pill under it, and the greyed, padlocked look that it wears until it opens.
    /// </summary>
    public static EventButtonView EventButton(this RectTransform column, string name, Sprite icon, Tone accent)
    {
        const float Size = EventButtonSize;
        // The slot takes in the badges above and the pill below, so that a column keeps them clear of one another.
        var root = column.Box($"{name} Slot", Size, BadgeRoom + Size + EventPillHeight * (PillDrop + 0.5f));
        var lip = Size * 0.07f;
        var disc = root.Box(name, Size, Size + lip).At(Anchor.Top, 0, -BadgeRoom - (Size + lip) / 2);
        disc.Icon(Surfaces.Disc, Size).Tinted(accent.Dark).At(0, -lip / 2).Blocking();
        var face = disc.Icon(Surfaces.RoundFace(accent), Size).At(0, lip / 2).Named("Face").Blocking();
        var button = disc.Sinking(face.Rect, lip);

        var open = button.Face.Group("Open");
        open.Icon(icon, Size * 0.7f).Wiggling();
        var target = open.Box("Target", 0, 0);
        var badge = open.Badge("0", Tone.Danger, 58).At(Anchor.TopRight, -8, -8);
        var pill = open.Strip(Surfaces.Badge(Tone.White), PillWidth, EventPillHeight)
            .At(Anchor.Bottom, 0, -EventPillHeight * PillDrop);
        var rim = EventPillHeight * 0.13f;
        var progress = pill
            .Rect.Strip(Surfaces.Capsule(accent), PillWidth - 2 * rim, EventPillHeight - 2 * rim)
            .Named("Progress")
            .Covering(rim, rim, rim, rim);
        (progress.Fill, progress.FillAmount) = (ImageFill.Horizontal, 0);
        var timer = pill.Rect.Title("", 34, Tone.Blue).Covering(12, 2, 12);
        var news = pill.Rect.Title("Open!", 34, accent).Covering(12, 2, 12).Hidden();

        var locked = button.Face.Group("Locked");
        locked.Icon(Surfaces.RoundFace(Tone.Grey), Size);
        locked.Icon(icon, Size * 0.62f).Tinted(Color.White.WithAlpha(0.45f));
        locked.Icon(Icons.Lock, Size * 0.42f).At(Size * 0.26f, Size * 0.2f);
        var levelTag = locked
            .Badge("lvl 0", Tone.Grey, EventPillHeight, Size * 0.92f)
            .At(Anchor.Bottom, 0, -EventPillHeight * PillDrop);

        var view = root.Object.Add(
            new EventButtonView
            {
                Button = button,
                Open = open,
                Locked = locked,
                LockedLevel = levelTag.Label,
                Timer = timer,
                Badge = badge,
                Progress = progress,
                News = news,
                Target = target,
            }
        );
        view.ShowLocked(false);
        view.ShowBadge(0);
        return view;
    }
}
