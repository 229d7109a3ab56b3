namespace PlinxDash.Content;

/// <summary>Shared materials. They are white, so that a solid shows the colours that it was painted.</summary>
public static class Finish
{
    /// <summary>Glossy plastic, which most of the park is made of.</summary>
    public static Material Toy { get; } = new(Color.White) { Gloss = 0.5f, Rim = 0.3f };

    /// <summary>Sand, cloth, wood and leaves.</summary>
    public static Material Matte { get; } = new(Color.White) { Gloss = 0, Rim = 0.1f };
    public static Material Metal { get; } = new(Color.White) { Gloss = 1, Rim = 0.6f };

    /// <summary>Takes no light, for faces and signs that must read in the shade.</summary>
    public static Material Flat { get; } = Material.Unlit(Color.White);

    /// <summary>A new plastic material of one colour.</summary>
    public static Material Plastic(Color color) => Toy with { Color = color };
}
