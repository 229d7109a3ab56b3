using ImGuiNET;

namespace Tarvo.Engine;

// Areas in which controls are laid out one below another. An area without controls is unseen and costs nothing.
public static partial class Gui
{
    // An area that appears must not take the focus: that would drop a press that another area has just begun.
    private const ImGuiWindowFlags BareWindow =
        ImGuiWindowFlags.NoDecoration
        | ImGuiWindowFlags.NoMove
        | ImGuiWindowFlags.NoSavedSettings
        | ImGuiWindowFlags.NoFocusOnAppearing;

    private static (string Name, Rect Rect, bool Clear, bool Passive)? _area;
    private static bool _isAreaOpen;
    private static int _openScrolls;
    private static readonly Dictionary<string, string> AreaTitles = [];

    /// <summary>Starts an area for controls, and ends the one before. Its name must be its own.</summary>
    /// <param name="clear">Draws no plate under the controls, and leaves no margin around them.</param>
    /// <param name="passive">Lets the pointer through to whatever lies below, for areas that only show things.</param>
    public static void BeginArea(string name, Rect rect, bool clear = false, bool passive = false)
    {
        EndArea();
        _area = (name, rect, clear, passive);
    }

    public static void EndArea()
    {
        while (_openScrolls > 0)
            EndScroll();
        if (_isAreaOpen)
            ImGui.End();
        (_area, _isAreaOpen) = (null, false);
    }

    /// <summary>Starts a scrolling part that takes the rest of the area and remembers its position by name.</summary>
    public static void BeginScroll(string name)
    {
        OpenArea();
        ImGui.BeginChild(name);
        _openScrolls++;
    }

    public static void EndScroll()
    {
        if (_openScrolls == 0)
            throw new InvalidOperationException("No scrolling part is open.");
        ImGui.EndChild();
        _openScrolls--;
    }

    /// <summary>Puts the next control beside the last one instead of below it.</summary>
    public static void SameLine()
    {
        OpenArea();
        ImGui.SameLine();
    }

    /// <summary>Starts a column that a <see cref="SameLine"/> after <see cref="EndGroup"/> treats as one control.</summary>
    public static void BeginGroup()
    {
        OpenArea();
        ImGui.BeginGroup();
    }

    public static void EndGroup() => ImGui.EndGroup();

    public static void Space(float height)
    {
        OpenArea();
        ImGui.Dummy(new Vector2(0, height * Scale));
    }

    private static void OpenArea()
    {
        if (_isAreaOpen)
            return;
        var (name, rect, clear, passive) =
            _area ?? throw new InvalidOperationException("GUI controls need an area: call BeginArea.");
        GuiContext.BeginFrame();
        ScaleStyle();
        if (clear)
            ImGui.GetStyle().WindowPadding = Vector2.Zero;
        // Global, so that the windows that controls open inside it, as a text area does, read at the same size.
        ImGui.GetIO().FontGlobalScale = FontSize * Scale / GuiContext.FontPixels;
        ImGui.SetNextWindowPos(rect.Min * Scale);
        ImGui.SetNextWindowSize(rect.Size * Scale);
        ImGui.SetNextWindowBgAlpha(clear ? 0 : BoxColor.A);
        ImGui.Begin(WindowTitle(name), passive ? BareWindow | ImGuiWindowFlags.NoInputs : BareWindow);
        _isAreaOpen = true;
        if (!passive)
        {
            var (min, max) = (rect.Min * Scale, rect.Max * Scale);
            GuiContext.Opened.Add(OnScreen(min, max));
        }
    }

    // Kept by area, since the overlay opens the same areas in every frame.
    private static string WindowTitle(string area)
    {
        if (!AreaTitles.TryGetValue(area, out var title))
            AreaTitles[area] = title = $"{area}##area";
        return title;
    }

    private static void ScaleStyle()
    {
        var style = ImGui.GetStyle();
        style.WindowBorderSize = 0;
        style.WindowPadding = style.ItemSpacing = style.ItemInnerSpacing = new Vector2(4) * Scale;
        style.FramePadding = new Vector2(6, 4) * Scale;
        style.FrameRounding = style.GrabRounding = CornerRadius * Scale;
        style.ScrollbarSize = style.GrabMinSize = 14 * Scale;
    }
}
