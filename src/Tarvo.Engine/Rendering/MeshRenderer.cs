namespace Tarvo.Engine;

/// <summary>A mesh that moves with one joint of a figure, given in that joint's space.</summary>
public readonly record struct MeshPiece(Transform Joint, Mesh Mesh);

/// <summary>Draws a mesh, or the pieces of a jointed figure, with one material for each slot.</summary>
public sealed class MeshRenderer : Renderer
{
    private float[] _shapeWeights = [];

    [NotCopied]
    private Mesh? _blended;

    [NotCopied]
    private (Mesh? Mesh, int Version) _blendedFrom;

    public Mesh? Mesh { get; set; }

    /// <summary>Further meshes that share this renderer's look. A piece on an inactive joint is hidden.</summary>
    public MeshPiece[] Pieces { get; set; } = [];
    public Material[] Materials { get; set; } = [];

    /// <summary>The material of slot 0.</summary>
    public Material? Material
    {
        get => Materials.FirstOrDefault();
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;
    public bool Outlined { get; set; }

    /// <summary>Draws the outline and not the surface, for an outline that is an object of its own.</summary>
    public bool OutlineOnly { get; set; }
    public Color OutlineColor { get; set; } = new(0.11f, 0.2f, 0.38f, 1);

    /// <summary>In world units, whatever the object's scale.</summary>
    public float OutlineWidth { get; set; } = 0.035f;

    /// <summary><see cref="Mesh"/> as the shape weights bend it.</summary>
    public Mesh? ShapedMesh
    {
        get
        {
            if (Mesh is null || Mesh.Shapes.IsEmpty || !_shapeWeights.AsSpan().ContainsAnyExcept(0))
                return Mesh;

            _blended ??= new Mesh(Mesh.Name);
            if (_blendedFrom != (Mesh, Mesh.Version))
                _blended.SetBlended(Mesh, _shapeWeights);
            _blendedFrom = (Mesh, Mesh.Version);
            return _blended;
        }
    }

    /// <summary>The box in world space around everything that this draws.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = ShapedMesh?.Bounds.Transformed(Transform.LocalToWorld);
            foreach (var (joint, mesh) in Pieces)
            {
                var piece = mesh.Bounds.Transformed(joint.LocalToWorld);
                bounds = bounds?.Including(piece) ?? piece;
            }
            return bounds ?? new Bounds(Transform.Position, Vector3.Zero);
        }
    }

    /// <summary>Slots beyond the list use its last material.</summary>
    public Material? MaterialOf(int slot) =>
        Materials.Length == 0 ? null : Materials[Math.Min(slot, Materials.Length - 1)];

    public float GetShapeWeight(int shape) => shape < _shapeWeights.Length ? _shapeWeights[shape] : 0;

    /// <summary>A weight of 100 gives the whole shape; weights are not clamped.</summary>
    public void SetShapeWeight(int shape, float weight)
    {
        if (GetShapeWeight(shape) == weight)
            return;

        if (shape >= _shapeWeights.Length)
            Array.Resize(ref _shapeWeights, shape + 1);
        _shapeWeights[shape] = weight;
        _blendedFrom = default;
    }
}
