namespace Tarvo.Testing;

// Reads the screen and taps it as a player would: only what is in view counts, and taps go through the pointer.
public partial class EngineDriver
{
    private const float FaintestVisibleAlpha = 0.02f;

    /// <summary>Where a tap is tried, as fractions of a rectangle: the middle first, in case a badge covers a part.</summary>
    private static readonly Vector2[] TapSpots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
    ];

    /// <summary>
    /// The buttons in view that the immediate-mode GUI lies over in part, like the developer overlay's unseen corner
    /// button: a player's press on that part goes to the GUI and never reaches them. A catcher of presses that spans
    /// most of the screen is not counted, since a press on it lands anywhere.
    /// </summary>
    public static IReadOnlyList<Button> ButtonsUnderGui() =>
        [.. Scenes.FindAll<Button>().Where(button => button.IsUsable && LiesUnderGui(button.Object))];

    public static bool LiesUnderGui(string nameOrText) =>
        ButtonsCalled(nameOrText).Any(button => button.IsUsable && LiesUnderGui(button.Object));

    public static bool LiesUnderGui(SceneObject element)
    {
        var area = VisiblePartOf(element.Rect);
        return area is { Width: > 0, Height: > 0 }
            && element.ActiveInHierarchy
            && area.Width * area.Height < Screen.Size.X * Screen.Size.Y / 4
            && Gui.PressAreas.Any(press => press.Overlaps(area));
    }

    public IReadOnlyList<Label> VisibleLabels() =>
        [.. Scenes.FindAll<Label>().Where(label => label is { Enabled: true, Text: not "" } && IsInView(label))];

    /// <summary>What the labels in view say, without markup, also those behind a popup.</summary>
    public IReadOnlyList<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Whether a label in view holds this text.</summary>
    public bool Shows(string text) => VisibleTexts().Any(shown => shown.Contains(text));

    /// <summary>The buttons that a tap would click now.</summary>
    public IReadOnlyList<Button> TappableButtons() => [.. Scenes.FindAll<Button>().Where(CanTap)];

    public bool CanTap(string nameOrText) => ButtonsCalled(nameOrText).Any(CanTap);

    /// <summary>Whether a player's tap would click it; not so when the GUI lies over a part of it.</summary>
    public bool CanTap(Button button) =>
        button.IsUsable && !LiesUnderGui(button.Object) && FindTapSpot(button.Object) is not null;

    /// <summary>The label in view with this object name or this whole text.</summary>
    public Label FindLabel(string nameOrText) =>
        VisibleLabels().LastOrDefault(label => label.Object.Name == nameOrText || label.PlainText == nameOrText)
        ?? throw new DriverException($"No label '{nameOrText}' is in view. Texts: {Quote(VisibleTexts())}");

    /// <summary>The active button with this object name or caption; of several, one that can be tapped.</summary>
    public Button FindButton(string nameOrText)
    {
        var buttons = ButtonsCalled(nameOrText);
        return buttons.Find(CanTap)
            ?? buttons.FirstOrDefault()
            ?? throw new DriverException(
                $"There is no button '{nameOrText}'. Tappable: {Quote(TappableButtons().Select(Describe))}"
            );
    }

    /// <summary>Taps a button, and fails if it is missing, switched off or covered.</summary>
    public void TapButton(string nameOrText)
    {
        var button = FindButton(nameOrText);
        if (!button.IsUsable)
            throw new DriverException($"The button '{button.Object}' is disabled or not interactable.");
        Tap(button);
    }

    public void Tap(Behaviour element) => Tap(element.Object);

    /// <summary>Taps a UI object, and fails if the tap would land on something else, or if the GUI lies over it.</summary>
    public void Tap(SceneObject element)
    {
        if (LiesUnderGui(element))
            throw new DriverException(
                $"'{element}' lies under the immediate-mode GUI, like the developer overlay's unseen corner button:"
                    + " a player's press there goes to the GUI. Move it clear."
            );
        Tap(FindTapSpot(element) ?? throw new DriverException(WhyNoTap(element)));
    }

    private static List<Button> ButtonsCalled(string nameOrText) =>
        [
            .. Scenes
                .FindAll<Button>()
                .Where(button => button.Object.Name == nameOrText || CaptionsOf(button).Contains(nameOrText)),
        ];

    private static IEnumerable<string> CaptionsOf(Button button) =>
        button
            .Object.AllInChildren<Label>()
            .Where(label => label.Object.FindInParents<Button>() == button)
            .Select(label => label.PlainText);

    public static Vector2? FindTapSpot(SceneObject element)
    {
        var parts = element.AllInChildren<Graphic>().Where(graphic => graphic.RaycastTarget);
        var areas = parts.Select(part => part.Rect).Prepend(element.Rect).Select(VisiblePartOf);
        foreach (var area in areas.Where(area => area is { Width: > 0, Height: > 0 }))
        foreach (var spot in TapSpots.Select(spot => area.Min + area.Size * spot))
            if (
                UIInput.Enabled
                && !Gui.PressAreas.Any(press => press.Contains(spot))
                && UIInput.HitTest(spot) is { } hit
                && Reaches(hit, element)
            )
                return spot;
        return null;
    }

    private static bool Reaches(Graphic hit, SceneObject element) =>
        element.Find<Button>() is { Enabled: true } button
            ? UIInput.HandlerOf<Button>(hit.Transform) == button
            : hit.Transform.IsWithin(element.Transform);

    private static string WhyNoTap(SceneObject element)
    {
        var area = VisiblePartOf(element.Rect);
        if (!element.ActiveInHierarchy || area.Width <= 0 || area.Height <= 0)
            return $"'{element}' is not in view.";
        return UIInput.Enabled && UIInput.HitTest(area.Center) is { } cover
            ? $"A tap on '{element}' lands on '{cover.Object}'."
            : $"'{element}' takes no taps: it has no raycast target, or its input is off.";
    }

    private static bool IsInView(Graphic graphic) =>
        graphic.Object.FindInParents<Canvas>() is { Enabled: true, Root.Enabled: true }
        && graphic.Alpha * CanvasGroup.Over(graphic.Transform).Alpha >= FaintestVisibleAlpha
        && VisiblePartOf(graphic.Rect) is { Width: > 0, Height: > 0 };

    private static Rect VisiblePartOf(RectTransform rect)
    {
        var area = rect.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        for (Transform? at = rect; at?.Parent is { } parent; at = parent)
        {
            if (at.Object.Find<Canvas>() is { OverrideSorting: true })
                break;
            if (parent.Object.Find<RectClip>() is { Enabled: true } clip)
                area = area.Intersect(clip.Rect.ScreenRect);
        }
        return area;
    }

    private static string Describe(Button button) =>
        CaptionsOf(button).FirstOrDefault() is { } caption ? $"{button.Object.Name} ({caption})" : button.Object.Name;

    private static string Quote(IEnumerable<string> texts) => string.Join(", ", texts.Select(text => $"'{text}'"));
}
