namespace PlinxDash.Content;

/// <summary>Geometry that never changes: shapes are placed, painted and added up, and then become one mesh.</summary>
public sealed partial class Solid
{
    private readonly Vertex[] vertices;
    private readonly Triangle[] triangles;
    private Mesh? mesh;

    private Solid(Vertex[] vertices, Triangle[] triangles) => (this.vertices, this.triangles) = (vertices, triangles);

    public static Solid Empty { get; } = new([], []);

    public int TriangleCount => triangles.Length;

    public static Solid operator +(Solid first, Solid second) => Merge(first, second);

    /// <summary>Always gives the same mesh, so that everything drawn with one solid is instanced.</summary>
    public static implicit operator Mesh(Solid solid) => solid.mesh ??= solid.ToMesh();

    public static Solid Merge(params IEnumerable<Solid> parts)
    {
        var (vertices, triangles) = (new List<Vertex>(), new List<Triangle>());
        foreach (var part in parts)
        {
            var first = vertices.Count;
            vertices.AddRange(part.vertices);
            foreach (var (a, b, c, slot) in part.triangles)
                triangles.Add(new Triangle(first + a, first + b, first + c, slot));
        }
        return new Solid([.. vertices], [.. triangles]);
    }

    public static Solid Repeat(int count, Func<int, Solid> part) => Merge(Enumerable.Range(0, count).Select(part));

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Solid Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Solid Scaled(float scale) => Scaled(scale, scale, scale);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its mirror image across x = 0.</summary>
    public Solid Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Solid Around(int count) => Repeat(count, i => Turned(0, 360f * i / count, 0));

    public Solid Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var moved = Mapped(v => new Vertex(
            Vector3.Transform(v.Position, matrix),
            Vector3.TransformNormal(v.Normal, forNormals).Normalized,
            v.Color
        ));
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves every vertex by a smooth function that mirrors nothing; the normals follow.</summary>
    public Solid Bent(Func<Vector3, Vector3> bend)
    {
        const float Probe = 0.002f;
        return Mapped(v =>
        {
            var helper = Math.Abs(v.Normal.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            var along = Vector3.Cross(helper, v.Normal).Normalized;
            var across = Vector3.Cross(v.Normal, along);
            var position = bend(v.Position);
            var normal = Vector3.Cross(
                (bend(v.Position + along * Probe) - position) / Probe,
                (bend(v.Position + across * Probe) - position) / Probe
            );
            return new Vertex(position, normal.Normalized, v.Color);
        });
    }

    /// <summary>Wraps a flat shape facing -z onto a ball round the origin, as an eye or a badge sits on it.</summary>
    public Solid OnBall(float radius) => Bent(p => new Vector3(p.X, p.Y, -radius).Normalized * (radius - p.Z));

    /// <summary>The same surface, seen from its other side only.</summary>
    public Solid InsideOut() => Mapped(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>Adds the back of a thin surface.</summary>
    public Solid TwoSided() => this + InsideOut();

    public Solid Painted(Color color) => Mapped(v => v with { Color = color });

    /// <summary>Paints each vertex by its position, which blends across the faces.</summary>
    public Solid Painted(Func<Vector3, Color> paint) => Mapped(v => v with { Color = paint(v.Position) });

    /// <summary>Paints each face by its centre, which gives crisp borders.</summary>
    public Solid Patched(Func<Vector3, Color> paint)
    {
        var corners = new List<Vertex>(triangles.Length * 3);
        var faces = new List<Triangle>(triangles.Length);
        foreach (var face in triangles)
        {
            var (color, first) = (paint(CentreOf(face)), corners.Count);
            faces.Add(new Triangle(first, first + 1, first + 2, face.Slot));
            foreach (var corner in (ReadOnlySpan<int>)[face.A, face.B, face.C])
                corners.Add(vertices[corner] with { Color = color });
        }
        return new Solid([.. corners], [.. faces]);
    }

    /// <summary>Paints wedges round the y axis, like a parasol's; the shape's sides should be a multiple of them.</summary>
    public Solid Wedged(int wedges, params Color[] colors) =>
        Patched(p => colors[(int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * wedges) % wedges % colors.Length]);

    /// <summary>Draws this with the renderer's material of that slot.</summary>
    public Solid InSlot(int slot) => new(vertices, Array.ConvertAll(triangles, face => face with { Slot = slot }));

    /// <summary>Keeps the faces whose centre passes, to cut away what is never seen.</summary>
    public Solid Where(Func<Vector3, bool> keep) => new(vertices, Array.FindAll(triangles, t => keep(CentreOf(t))));

    /// <summary>A mesh of this whose shadow is cast by a coarser solid inside it, for what is drawn very often.</summary>
    public Mesh ShadowedBy(Mesh caster)
    {
        var result = ToMesh();
        result.ShadowCaster = caster;
        return result;
    }

    /// <param name="shapes">What the mesh becomes at each shape's full weight: the same recipe with other sizes.</param>
    public Mesh ToMesh(string name = "", params Solid[] shapes)
    {
        var result = new Mesh(name).Set(
            Array.ConvertAll(vertices, v => v.Position),
            Array.ConvertAll(vertices, v => v.Normal),
            [.. triangles.SelectMany(face => new[] { face.A, face.B, face.C })],
            Array.ConvertAll(vertices, v => v.Color),
            slots: Array.ConvertAll(triangles, face => face.Slot)
        );
        foreach (var shape in shapes)
        {
            if (shape.vertices.Length != vertices.Length)
                throw new ArgumentException("A shape needs the same vertices as its mesh.", nameof(shapes));
            result.AddShape(
                [.. vertices.Zip(shape.vertices, (from, to) => to.Position - from.Position)],
                [.. vertices.Zip(shape.vertices, (from, to) => to.Normal - from.Normal)]
            );
        }
        return result;
    }

    private Solid Mapped(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), triangles);

    private Solid Rewound() => new(vertices, Array.ConvertAll(triangles, t => t with { B = t.C, C = t.B }));

    private Vector3 CentreOf(Triangle face) =>
        (vertices[face.A].Position + vertices[face.B].Position + vertices[face.C].Position) / 3;

    /// <summary>Joins rows of equally many vertices into a skin.</summary>
    private static Solid Skin(IEnumerable<IEnumerable<Vertex>> rows)
    {
        var grid = rows.Select(row => row.ToArray()).ToArray();
        var width = grid[0].Length;
        var faces = new List<Triangle>();
        for (var row = 0; row < grid.Length - 1; row++)
        {
            for (var corner = row * width; corner < (row + 1) * width - 1; corner++)
            {
                faces.Add(new Triangle(corner, corner + 1, corner + width));
                faces.Add(new Triangle(corner + 1, corner + width + 1, corner + width));
            }
        }
        return FacingNormals([.. grid.SelectMany(row => row)], faces);
    }

    /// <summary>Winds each face the way its normals point and drops those without area, as at a ball's poles.</summary>
    private static Solid FacingNormals(Vertex[] vertices, IEnumerable<Triangle> faces)
    {
        const float NoArea = 1e-14f;
        var kept = new List<Triangle>();
        foreach (var face in faces)
        {
            var (a, b, c) = (vertices[face.A], vertices[face.B], vertices[face.C]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (front.LengthSquared() < NoArea)
                continue;
            var isBackwards = Vector3.Dot(front, a.Normal + b.Normal + c.Normal) < 0;
            kept.Add(isBackwards ? face with { B = face.C, C = face.B } : face);
        }
        return new Solid(vertices, [.. kept]);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
    {
        public Vertex(Vector3 position, Vector3 normal)
            : this(position, normal, Color.White) { }
    }

    private readonly record struct Triangle(int A, int B, int C, int Slot = 0);
}
