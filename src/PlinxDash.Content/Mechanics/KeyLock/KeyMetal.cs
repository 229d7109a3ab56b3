namespace PlinxDash.Content;

/// <summary>What a key and its lock are both made of, which tells the player that they belong together.</summary>
internal sealed class KeyMetal(string letter, Color bright, Color deep)
{
    public static KeyMetal[] All { get; } =
    [
        new("a", Color.Hex("#FFC21F"), Color.Hex("#C9740A")),
        new("b", Color.Hex("#9CC4F0"), Color.Hex("#4468A8")),
        new("c", Color.Hex("#FF9478"), Color.Hex("#B8453A")),
    ];

    public string Letter => letter;
    public Color Bright => bright;
    public Color Deep => deep;
    public Template KeyTemplate => field ??= new Template("Key", () => KeyModel.Build(this));
    public Template LockTemplate => field ??= new Template("Lock", () => LockModel.Build(this));
}
