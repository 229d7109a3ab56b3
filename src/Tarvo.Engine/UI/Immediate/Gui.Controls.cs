using ImGuiNET;

namespace Tarvo.Engine;

// Controls take their value and return it as the user left it. Each is known by its name, which must be its own
// within its area; what follows "##" in a name is not shown. A width of zero takes the rest of the line.
public static partial class Gui
{
    /// <summary>How much longer a text may get in one frame, as by pasting.</summary>
    private const int TypingRoom = 64 * 1024;

    /// <summary>Where the last control lies, in GUI units.</summary>
    public static Rect LastRect
    {
        get
        {
            OpenArea();
            return Rect.FromCorners(ImGui.GetItemRectMin() / Scale, ImGui.GetItemRectMax() / Scale);
        }
    }

    public static void Label(string text)
    {
        OpenArea();
        ImGui.PushTextWrapPos();
        ImGui.TextUnformatted(text);
        ImGui.PopTextWrapPos();
        Noted(text, false, shows: text);
    }

    public static bool Button(string name, float width = 0, float height = 0) =>
        Noted(name, ImGui.Button(name, new Vector2(Room(width), height * Scale)));

    /// <summary>A button that draws nothing, yet takes presses like any other.</summary>
    public static bool InvisibleButton(string name, float width, float height)
    {
        OpenArea();
        return Noted(name, ImGui.InvisibleButton(name, new Vector2(width, height) * Scale));
    }

    /// <summary>A line of text that takes presses, set in from the left by some units.</summary>
    public static bool TextButton(string name, float indent = 0)
    {
        OpenArea();
        ImGui.SetCursorPosX(ImGui.GetCursorPosX() + indent * Scale);
        return Noted(name, ImGui.Selectable(name));
    }

    public static bool Toggle(string name, bool value)
    {
        OpenArea();
        ImGui.Checkbox(name, ref value);
        return value;
    }

    public static float Slider(string name, float value, float min, float max, float width = 0)
    {
        ImGui.SetNextItemWidth(Room(width));
        ImGui.SliderFloat($"##{name}", ref value, min, max, "%.2f");
        return value;
    }

    public static string TextField(string name, string text, float width = 0)
    {
        ImGui.SetNextItemWidth(Room(width));
        ImGui.InputText($"##{name}", ref text, CapacityFor(text));
        Noted(name, false);
        return text;
    }

    /// <summary>A text field that shows a dot for each letter typed.</summary>
    public static string PasswordField(string name, string text, float width = 0)
    {
        ImGui.SetNextItemWidth(Room(width));
        ImGui.InputText($"##{name}", ref text, CapacityFor(text), ImGuiInputTextFlags.Password);
        Noted(name, false);
        return text;
    }

    public static string TextArea(string name, string text, float height, float width = 0)
    {
        var size = new Vector2(Room(width), height * Scale);
        ImGui.InputTextMultiline($"##{name}", ref text, CapacityFor(text), size);
        return text;
    }

    /// <summary>A grid of buttons of which one is lit; returns its index.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> names, int columns)
    {
        var width = (Room(0) - ImGui.GetStyle().ItemSpacing.X * (columns - 1)) / columns;
        var chosen = selected;
        for (var i = 0; i < names.Count; i++)
        {
            if (i % columns != 0)
                ImGui.SameLine();
            ImGui.PushStyleColor(
                ImGuiCol.Button,
                ImGui.GetColorU32(i == selected ? ImGuiCol.ButtonActive : ImGuiCol.Button)
            );
            if (Noted(names[i], ImGui.Button(names[i], new Vector2(width, 0))))
                chosen = i;
            ImGui.PopStyleColor();
        }
        return chosen;
    }

    /// <summary>Remembers where a control was drawn, for those that press it without a mouse.</summary>
    private static bool Noted(string name, bool pressed, string? shows = null)
    {
        var min = ImGui.GetItemRectMin();
        var max = ImGui.GetItemRectMax();
        // Only what the scrolling part shows can be pressed.
        var clipMin = ImGui.GetWindowPos();
        var clipMax = clipMin + ImGui.GetWindowSize();
        if (ImGui.IsItemVisible() && min.Y >= clipMin.Y - 1 && max.Y <= clipMax.Y + 1)
        {
            var text = shows ?? name.Split("##")[0];
            GuiContext.Drawn.Add(
                new GuiControl(
                    text,
                    name,
                    Rect.FromCorners(new(min.X, Screen.Height - max.Y), new(max.X, Screen.Height - min.Y))
                )
            );
        }
        return pressed;
    }

    private static float Room(float width)
    {
        OpenArea();
        return width > 0 ? width * Scale : ImGui.GetContentRegionAvail().X;
    }

    private static uint CapacityFor(string text) => (uint)(System.Text.Encoding.UTF8.GetByteCount(text) + TypingRoom);
}
