namespace PlinxDash.Content;

/// <summary>The flat colours of the interface; the glossy ones are a <see cref="Tone"/>.</summary>
public static class UiColours
{
    public static readonly Color Ink = Color.Hex("#1D3461");
    public static readonly Color SoftInk = Color.Hex("#5B6F99");
    public static readonly Color Cream = Color.Hex("#FFF8EA");
    public static readonly Color Sand = Color.Hex("#F3E4C4");
    public static readonly Color Frame = Color.Hex("#2E8BE6");
    public static readonly Color Danger = Color.Hex("#F2545B");
    public static readonly Color Sunshine = Color.Hex("#FFE066");
    public static readonly Color Dim = Color.Hex("#0B1A3A").WithAlpha(0.72f);
}
