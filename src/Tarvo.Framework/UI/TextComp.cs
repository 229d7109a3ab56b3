/*
 * Passes text set on the component straight to its label, keeping no copy.
 */
namespace Tarvo.Framework;

/// <summary>The entity's label.</summary>
public struct TextComp : IComponent
{
    public Label uiTextLabel;

    public readonly string text
    {
        set => uiTextLabel.Text = value;
    }
}
