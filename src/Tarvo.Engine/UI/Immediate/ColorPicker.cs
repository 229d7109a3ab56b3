using ImGuiNET;

namespace Tarvo.Engine;

/// <summary>
/// A colour picker of the immediate-mode GUI with a row of preset swatches: a press on a swatch selects it and takes
/// its colour, "+" keeps the current colour as a new preset and "-" drops the selected one.
/// </summary>
public sealed class ColorPicker(Color color)
{
    private const float SwatchSize = 22;
    private const int SwatchesPerRow = 6;

    public Color Color { get; set; } = color;

    public List<Color> Presets { get; } = [];

    /// <summary>-1 while no preset is selected.</summary>
    public int SelectedPresetIndex { get; set; } = -1;

    /// <summary>Draws the picker where the layout stands, with its name as the prefix of its controls' names.</summary>
    public void Draw(string name, float width = 0)
    {
        var room = Gui.RoomFor(width);
        ImGui.BeginGroup();
        var value = Color.ToVector4();
        ImGui.SetNextItemWidth(room);
        if (
            ImGui.ColorPicker4(
                $"##{name}",
                ref value,
                ImGuiColorEditFlags.NoSidePreview | ImGuiColorEditFlags.NoInputs | ImGuiColorEditFlags.AlphaBar
            )
        )
            Color = Color.FromVector4(value);

        for (var i = 0; i < Presets.Count; i++)
        {
            if (i % SwatchesPerRow != 0)
                ImGui.SameLine();
            var selected = i == SelectedPresetIndex;
            if (selected)
                ImGui.PushStyleVar(ImGuiStyleVar.FrameBorderSize, 2 * Gui.Scale);
            var swatch = $"{name} preset {i}";
            var pressed = ImGui.ColorButton(
                swatch,
                Presets[i].ToVector4(),
                ImGuiColorEditFlags.AlphaPreview | ImGuiColorEditFlags.NoTooltip,
                new Vector2(SwatchSize * Gui.Scale)
            );
            if (selected)
                ImGui.PopStyleVar();
            if (Gui.Note(swatch, pressed))
                (SelectedPresetIndex, Color) = (i, Presets[i]);
        }

        var half = (room - ImGui.GetStyle().ItemSpacing.X) / 2;
        if (Gui.Note($"+##{name} add", ImGui.Button($"+##{name} add", new Vector2(half, 0))))
        {
            Presets.Add(Color);
            SelectedPresetIndex = Presets.Count - 1;
        }
        ImGui.SameLine();
        if (
            Gui.Note($"-##{name} remove", ImGui.Button($"-##{name} remove", new Vector2(half, 0)))
            && SelectedPresetIndex >= 0
            && SelectedPresetIndex < Presets.Count
        )
        {
            Presets.RemoveAt(SelectedPresetIndex);
            SelectedPresetIndex = -1;
        }
        ImGui.EndGroup();
    }
}
