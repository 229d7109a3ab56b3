namespace Tarvo.Engine;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    Lit,
    Unlit,
    Water,
}

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>The look of a surface. Its colour is multiplied by the vertex colour, the texture and the tint.</summary>
public sealed record Material
{
    public Material(Color color) => Color = color;

    public string Name { get; set; } = "";
    public Shading Shading { get; set; }

    /// <summary>An opaque material is still drawn see-through while its colour or tint has alpha below 1.</summary>
    public Blend Blend { get; set; }
    public Color Color { get; set; }
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>How far the texture slides each second, in texture coordinates.</summary>
    public Vector2 TextureScroll { get; set; }

    /// <summary>The strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>The strength of the light along the silhouette, 0 to 1.</summary>
    public float Rim { get; set; } = 0.3f;

    /// <summary>Added after lighting.</summary>
    public Color Emission { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Draws the surface last and through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Water's colour far from the shore; <see cref="Color"/> is that of the shallows.</summary>
    public Color DeepColor { get; set; }

    /// <summary>How far from the shore water has its deep colour, up to <see cref="ShoreMap.Reach"/>.</summary>
    public float DeepDistance { get; set; } = 2.5f;
    public float FoamWidth { get; set; } = 0.14f;

    /// <summary>How fast water's ripples drift over the world's (x, z), in units a second.</summary>
    public Vector2 Flow { get; set; }

    public static Material Unlit(Color color, Texture? texture = null, Blend? blend = null) =>
        new(color)
        {
            Shading = Shading.Unlit,
            Texture = texture,
            Blend = blend ?? (texture is null ? Blend.Opaque : Blend.Transparent),
        };

    /// <summary>A shiny see-through material, as clear as the colour's alpha says.</summary>
    public static Material Glass(Color color) =>
        new(color)
        {
            Blend = Blend.Transparent,
            Gloss = 1,
            Rim = 0.8f,
        };

    public static Material Water(Color shallow, Color deep) =>
        new(shallow) { Shading = Shading.Water, DeepColor = deep };

    // A material can change, so two that look alike just now are still two materials.
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
