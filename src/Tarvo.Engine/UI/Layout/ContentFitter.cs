namespace Tarvo.Engine;

/// <summary>Sizes its rectangle to the layout group or label on the same object.</summary>
public sealed class ContentFitter : LayoutBehaviour
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    internal void Fit(LayoutGroup? group)
    {
        var rect = this.Rect;
        var width = FitWidth ? float.PositiveInfinity : rect.Size.X;
        if ((group?.PreferredSize ?? Object.Find<Label>()?.Measure(width)) is { } wanted)
            rect.Size = new Vector2(FitWidth ? wanted.X : rect.Size.X, FitHeight ? wanted.Y : rect.Size.Y);
    }
}
