namespace PlinxDash.Game;

/// <summary>The thickness and the detail of a tube.</summary>
[CopiedWithOwner]
public sealed class PipeMeshSettings
{
    public float radius = 0.25f;

    /// <summary>The first and the last vertex of a ring coincide, as the texture's seam.</summary>
    public int nVertexPerLoop = 10;

    /// <summary>Rings at each inner point; more than one rounds the corner.</summary>
    public int nCornerLoops = 1;

    /// <summary>Texture v per unit of length.</summary>
    public float lengthToUV = 0.01f;

    /// <summary>Degrees by which a faceted tube is turned about its axis.</summary>
    public float angleOffset;
}
