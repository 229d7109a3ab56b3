namespace Tarvo.Engine;

/// <summary>A child's wishes to the layout group above it.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>The group leaves this child alone, as a background needs.</summary>
    public bool Ignore { get; set; }

    /// <summary>In a row or column, this child's share of the room that the others leave.</summary>
    public float Flexible { get; set; }
}
