/*
 * Resolves layer names to indices once, when the class is first initialised, and keeps them in
 * read-only fields so that later reads cost no lookup. The values exist only at run time, so they
 * can't serve as case labels or attribute arguments as a const could.
 */
namespace PlinxDash.Game;

/// <summary>The index of each named layer.</summary>
public static class LayerC
{
    public static readonly int DefaultLayer = Layers.Index("Default");
    public static readonly int TransparentFXLayer = Layers.Index("TransparentFX");
    /// <summary>
    /// The layer's name has a space where the field has an underscore; the lookup goes by the
    /// string.
    /// </summary>
    public static readonly int Ignore_RaycastLayer = Layers.Index("Ignore Raycast");
    public static readonly int PlayerLayer = Layers.Index("Player");
    public static readonly int WaterLayer = Layers.Index("Water");
    public static readonly int UILayer = Layers.Index("UI");
    public static readonly int PlayerListenerLayer = Layers.Index("PlayerListener");
    public static readonly int SlideLayer = Layers.Index("Slide");
    public static readonly int WalkableLayer = Layers.Index("Walkable");
    public static readonly int DudeLayer = Layers.Index("Dude");
    public static readonly int DudeInputLayer = Layers.Index("DudeInput");
    public static readonly int BoxLayer = Layers.Index("Box");
    public static readonly int NonMechanicLayer = Layers.Index("NonMechanic");
    public static readonly int HuggingLayer = Layers.Index("Hugging");
    public static readonly int ProfileLayer = Layers.Index("Profile");
}
