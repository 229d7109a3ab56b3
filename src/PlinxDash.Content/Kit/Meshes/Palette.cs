/*
 * Holds scenery colours that are parsed from hex once, when the type initialises, and then shared
 * read-only. They can go straight to Solid.Painted, and show as written there because the shared
 * Finish materials are white.
 */
namespace PlinxDash.Content;

/// <summary>The colours of the 3D world. The ground is pale so that the dudes are the strongest colours on screen.</summary>
public static class Palette
{
    /// <summary>
    /// Three depths of one blue: red climbs from 21 in DeepWater through 53 here to 143 in
    /// Shallows, so a retint must move all three to keep the steps.
    /// </summary>
    public static readonly Color Water = Color.Hex("#35C4F0");
    public static readonly Color DeepWater = Color.Hex("#1591D8");
    public static readonly Color Shallows = Color.Hex("#8FE6FA");
    /// <summary>
    /// Deck, DeckShade and Grout darken evenly, with green at 246, 228 and 210.
    /// </summary>
    public static readonly Color Deck = Color.Hex("#FFF6E3");
    public static readonly Color DeckShade = Color.Hex("#F3E4C4");
    public static readonly Color Grout = Color.Hex("#E6D2AC");
    public static readonly Color Sand = Color.Hex("#F7D794");
    public static readonly Color WetSand = Color.Hex("#EBC277");
    public static readonly Color Leaf = Color.Hex("#5CC85A");
    public static readonly Color LeafLight = Color.Hex("#93E06A");
    public static readonly Color LeafDark = Color.Hex("#2F9E55");
    public static readonly Color Wood = Color.Hex("#D99A5B");
    public static readonly Color WoodDark = Color.Hex("#A9683A");
    public static readonly Color Stone = Color.Hex("#B4BCCB");
    public static readonly Color Steel = Color.Hex("#8C9BB5");
    public static readonly Color Ice = Color.Hex("#BDEFFF");
    public static readonly Color Gold = Color.Hex("#FFD24A");
    public static readonly Color Coral = Color.Hex("#FF7F73");
    public static readonly Color Danger = Color.Hex("#F2545B");
    public static readonly Color Sky = Color.Hex("#63B8F5");
    /// <summary>
    /// The darkest entry: its strongest channel, blue, reaches only 97 of 255.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#1D3461");
    public static readonly Color White = Color.Hex("#FFFFFF");
}
