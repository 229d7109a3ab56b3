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

    /// <summary>A line of text set in the middle of the given width, or of the rest of the line.</summary>
    public static void CenteredLabel(string text, float width = 0)
    {
        var room = Room(width);
        var start = ImGui.GetCursorPosX();
        ImGui.SetCursorPosX(start + MathF.Max(0, (room - ImGui.CalcTextSize(text).X) / 2));
        ImGui.TextUnformatted(text);
        Noted(text, false, shows: text);
    }

    /// <summary>A line of text that takes the given width, for rows of labels and controls.</summary>
    public static void Label(string text, float width)
    {
        var room = Room(width);
        var start = ImGui.GetCursorPosX();
        ImGui.AlignTextToFramePadding();
        ImGui.TextUnformatted(text);
        Noted(text, false, shows: text);
        ImGui.SameLine(start + room, 0);
        ImGui.Dummy(Vector2.Zero);
    }

    public static bool Button(string name, float width = 0, float height = 0, Color? textColor = null)
    {
        var size = new Vector2(Room(width), height * Scale);
        if (textColor is not { } color)
            return Noted(name, ImGui.Button(name, size));
        ImGui.PushStyleColor(ImGuiCol.Text, color.ToVector4());
        var pressed = ImGui.Button(name, size);
        ImGui.PopStyleColor();
        return Noted(name, pressed);
    }

    /// <summary>The rest of the line, in GUI units.</summary>
    public static float RestWidth => Room(0) / Scale;

    /// <summary>The width of a control that shares its line with one other.</summary>
    public static float HalfWidth
    {
        get
        {
            var room = Room(0);
            return (room - ImGui.GetStyle().ItemSpacing.X) / 2 / Scale;
        }
    }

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

    /// <summary>A button of one line, its text set from the left, in which colour tags colour the text.</summary>
    public static bool RichButton(string name, string richText, float fontSize = FontSize)
    {
        OpenArea();
        var style = ImGui.GetStyle();
        var shrink = fontSize / FontSize;
        var start = ImGui.GetCursorPos();
        var height = ImGui.GetTextLineHeight() * shrink + style.FramePadding.Y * 2;
        var pressed = ImGui.Button($"##{name}", new Vector2(Room(0), height));
        var segments = ColouredSegments(richText);
        Noted(name, pressed, shows: string.Concat(segments.Select(segment => segment.Text)));
        var after = ImGui.GetCursorPos();

        ImGui.SetCursorPos(start + style.FramePadding);
        ImGui.SetWindowFontScale(shrink);
        DrawSegments(segments);
        ImGui.SetWindowFontScale(1);
        ImGui.SetCursorPos(after);
        return pressed;
    }

    /// <summary>A frame of lines that scrolls, in which colour tags colour the text; it cannot be edited.</summary>
    public static void RichTextArea(string name, string richText, float height)
    {
        OpenArea();
        ImGui.BeginChild($"##{name}", new Vector2(Room(0), height * Scale), true);
        foreach (var line in richText.Split('\n'))
        {
            var segments = ColouredSegments(line);
            DrawSegments(segments);
            ImGui.NewLine();
            Noted(line, false, shows: string.Concat(segments.Select(segment => segment.Text)));
        }
        ImGui.EndChild();
    }

    public static bool Toggle(string name, bool value)
    {
        OpenArea();
        Noted(name, ImGui.Checkbox(name, ref value));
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

    /// <summary>A one-line field that shows dots for what is typed; a height stands it taller, the text in its middle.</summary>
    public static string PasswordField(string name, string text, float width = 0, float height = 0)
    {
        ImGui.SetNextItemWidth(Room(width));
        var padding = ImGui.GetStyle().FramePadding;
        ImGui.PushStyleVar(
            ImGuiStyleVar.FramePadding,
            padding with
            {
                Y = Math.Max(padding.Y, (height * Scale - ImGui.GetFontSize()) / 2),
            }
        );
        ImGui.InputText($"##{name}", ref text, CapacityFor(text), ImGuiInputTextFlags.Password);
        ImGui.PopStyleVar();
        Noted(name, false);
        return text;
    }

    public static string TextArea(string name, string text, float height, float width = 0)
    {
        var size = new Vector2(Room(width), height * Scale);
        ImGui.InputTextMultiline($"##{name}", ref text, CapacityFor(text), size);
        Noted(name, false);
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

    /// <summary>What a control's name shows: the part before any "##".</summary>
    private static string ShownPart(string name) =>
        name.IndexOf("##", StringComparison.Ordinal) is >= 0 and var end ? name[..end] : name;

    /// <summary>Remembers where a control was drawn, for those that press it without a mouse.</summary>
    private static bool Noted(string name, bool pressed, string? shows = null)
    {
        // Only the part that a scrolling window shows can be pressed.
        var (top, bottom) = (ImGui.GetWindowPos().Y, ImGui.GetWindowPos().Y + ImGui.GetWindowSize().Y);
        var min = ImGui.GetItemRectMin() with { Y = MathF.Max(ImGui.GetItemRectMin().Y, top) };
        var max = ImGui.GetItemRectMax() with { Y = MathF.Min(ImGui.GetItemRectMax().Y, bottom) };
        if (ImGui.IsItemVisible() && max.X - min.X >= 1 && max.Y - min.Y >= 1)
        {
            var text = shows ?? ShownPart(name);
            GuiContext.Drawn.Add(new GuiControl(text, name, OnScreen(min, max)));
        }
        return pressed;
    }

    /// <summary>A rectangle of the window's pixels, whose y runs down, as one on the screen, whose y runs up.</summary>
    private static Rect OnScreen(Vector2 min, Vector2 max) =>
        Rect.FromCorners(new(min.X, Screen.Height - max.Y), new(max.X, Screen.Height - min.Y));

    /// <summary>Draws coloured pieces of text one after another on a line.</summary>
    private static void DrawSegments(List<(string Text, Color Color)> segments)
    {
        foreach (var (text, color) in segments)
        {
            ImGui.TextColored(color.ToVector4(), text);
            ImGui.SameLine(0, 0);
        }
    }

    /// <summary>The text cut where its colour changes; tags other than colour are left as text.</summary>
    private static List<(string Text, Color Color)> ColouredSegments(string richText)
    {
        var segments = new List<(string, Color)>();
        var colours = new Stack<Color>();
        var rest = richText.AsSpan();
        while (!rest.IsEmpty)
        {
            var tag = rest.IndexOf('<');
            var end = tag < 0 ? -1 : rest[tag..].IndexOf('>') + tag;
            var colour = colours.TryPeek(out var top) ? top : Color.White;
            if (tag < 0 || end < tag)
            {
                segments.Add((rest.ToString(), colour));
                break;
            }
            if (tag > 0)
                segments.Add((rest[..tag].ToString(), colour));
            var inner = rest[(tag + 1)..end];
            if (inner.SequenceEqual("/color"))
                colours.TryPop(out _);
            else if (inner.StartsWith("color=") && Markup.ParseColor(inner[6..].Trim('"').ToString()) is { } named)
                colours.Push(named);
            else
                segments.Add((rest[tag..(end + 1)].ToString(), colour));
            rest = rest[(end + 1)..];
        }
        return segments;
    }

    /// <summary>The width that a control of the given width takes, in pixels; zero takes the rest of the line.</summary>
    internal static float RoomFor(float width) => Room(width);

    /// <summary>Remembers a control drawn by another part of the engine, for those that press it without a mouse.</summary>
    internal static bool Note(string name, bool pressed) => Noted(name, pressed);

    private static float Room(float width)
    {
        OpenArea();
        return width > 0 ? width * Scale : ImGui.GetContentRegionAvail().X;
    }

    private static uint CapacityFor(string text) => (uint)(System.Text.Encoding.UTF8.GetByteCount(text) + TypingRoom);
}
