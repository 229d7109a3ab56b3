using ImGuiNET;

namespace Tarvo.Engine;

/// <summary>
/// The immediate-mode GUI, for toasts and developer tools. Call it from <see cref="Behaviour.OnGui"/>. It is drawn over
/// everything else, and unlike the rest of the engine it counts from the top left, y down.
/// </summary>
public static partial class Gui
{
    private const float FontSize = 15;
    private const float CornerRadius = 4;
    private static readonly Color BoxColor = Color.Hex("#1D3461").WithAlpha(0.85f);

    /// <summary>Pixels per GUI unit. Each behaviour's turn starts with 1.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Draws a plate with text in its middle.</summary>
    public static void Box(Rect rect, string text)
    {
        GuiContext.BeginFrame();
        var list = ImGui.GetForegroundDrawList();
        list.AddRectFilled(rect.Min * Scale, rect.Max * Scale, Pack(BoxColor), CornerRadius * Scale);
        if (text.Length == 0)
            return;

        var size = ImGui.CalcTextSize(text) * (FontSize * Scale / ImGui.GetFontSize());
        list.AddText(ImGui.GetFont(), FontSize * Scale, rect.Center * Scale - size / 2, Pack(Color.White), text);
    }

    public static void Picture(Rect rect, Texture texture)
    {
        GuiContext.BeginFrame();
        ImGui.GetForegroundDrawList().AddImage(GuiContext.IdOf(texture), rect.Min * Scale, rect.Max * Scale);
    }

    /// <summary>The labels, buttons and fields of the last pass, each where it lay on the screen (y up, like the engine).</summary>
    public static IReadOnlyList<GuiControl> Shown => GuiContext.Shown;

    /// <summary>The areas where a press goes to this GUI alone, never to the UI below, as the last pass drew them.</summary>
    public static IReadOnlyList<Rect> PressAreas => GuiContext.Covering;

    /// <summary>Ends a behaviour's turn, closing whatever it left open, as after an exception.</summary>
    internal static void EndTurn()
    {
        EndArea();
        Scale = 1;
    }

    private static uint Pack(Color color) => ImGui.ColorConvertFloat4ToU32(color.ToVector4());
}

/// <summary>A control of the immediate-mode GUI.</summary>
/// <param name="Text">What it shows.</param>
/// <param name="Name">Its whole name, which is its own within its area.</param>
/// <param name="Screen">Where it lay, in screen pixels.</param>
public readonly record struct GuiControl(string Text, string Name, Rect Screen);
