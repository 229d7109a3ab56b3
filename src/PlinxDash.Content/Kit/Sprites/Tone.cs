namespace PlinxDash.Content;

/// <summary>A glossy material of the interface: a gradient from light to base, and the dark of its lip and outline.</summary>
public sealed record Tone(Color Light, Color Base, Color Dark)
{
    public static readonly Tone Go = new("#8BE84A", "#43B929", "#26751A");
    public static readonly Tone Coin = new("#FFD24A", "#FF9F1C", "#A85A08");
    public static readonly Tone Danger = new("#FF8288", "#EC434C", "#9A1F33");
    public static readonly Tone Hard = new("#BB7DFA", "#8E44E0", "#4E2090");
    public static readonly Tone Blue = new("#5FC1FF", "#2E8BE6", "#17509E");
    public static readonly Tone Grey = new("#CBD5E3", "#97A5BC", "#56637F");
    public static readonly Tone Gold = new("#FFEE70", "#FFB321", "#96500A");
    public static readonly Tone Red = new("#FF7079", "#E92540", "#8A1230");
    public static readonly Tone Pink = new("#FFB3E2", "#FF6DBE", "#A12A72");
    public static readonly Tone Orange = new("#FFB04A", "#FF6A1E", "#9C330A");
    public static readonly Tone Teal = new("#6CF2E4", "#14BFC0", "#0A6B7A");
    public static readonly Tone Wood = new("#D9914C", "#A85F2A", "#5C2F14");
    public static readonly Tone Cream = new("#FFFDF6", "#FFF1D6", "#D9BC8A");
    public static readonly Tone White = new("#FFFFFF", "#E2EEFC", "#1D3461");

    public Tone(string light, string baseColour, string dark)
        : this(Color.Hex(light), Color.Hex(baseColour), Color.Hex(dark)) { }

    /// <summary>White, outlined in this tone's dark: for marks that lie on it.</summary>
    public Tone Mark => White with { Dark = Dark };
}
