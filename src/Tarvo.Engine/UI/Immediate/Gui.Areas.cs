using ImGuiNET;

namespace Tarvo.Engine;

// Areas in which controls are laid out one below another. An area without controls is unseen and costs nothing.
public static partial class Gui
{
    private const ImGuiWindowFlags BareWindow =
        ImGuiWindowFlags.NoDecoration | ImGuiWindowFlags.NoMove | ImGuiWindowFlags.NoSavedSettings;

    private static (string Name, Rect Rect)? _area;
    private static bool _isAreaOpen;
    private static int _openScrolls;

    /// <summary>Starts an area for controls, and ends the one before. Its name must be its own.</summary>
    public static void BeginArea(string name, Rect rect)
    {
        EndArea();
        _area = (name, rect);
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

    public static void Space(float height)
    {
        OpenArea();
        ImGui.Dummy(new Vector2(0, height * Scale));
    }

    private static void OpenArea()
    {
        if (_isAreaOpen)
            return;
        var (name, rect) = _area ?? throw new InvalidOperationException("GUI controls need an area: call BeginArea.");
        GuiContext.BeginFrame();
        ScaleStyle();
        ImGui.SetNextWindowPos(rect.Min * Scale);
        ImGui.SetNextWindowSize(rect.Size * Scale);
        ImGui.SetNextWindowBgAlpha(BoxColor.A);
        ImGui.Begin($"{name}##area", BareWindow);
        ImGui.SetWindowFontScale(FontSize * Scale / GuiContext.FontPixels);
        _isAreaOpen = true;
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
