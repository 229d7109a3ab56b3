namespace PlinxDash.Content;

// Shapes with flat faces. A contour's y becomes z when it lies down, so it reads the same from the game's camera.
public sealed partial class Solid
{
    /// <summary>A box centred on the origin, its edges rounded in <paramref name="steps"/> facets.</summary>
    public static Solid Box(float x, float y, float z, float bevel = 0.06f, int steps = 2)
    {
        bevel = Math.Min(bevel, Math.Min(x, Math.Min(y, z)) / 2);
        var core = new Vector3(x, y, z) / 2 - new Vector3(bevel);
        var around = Quarters(0, 4).Append(Quarters(0, 1).First()).ToArray();
        var shell = Skin(
            Quarters(-1, 2)
                .Select(up =>
                    around.Select(side =>
                    {
                        var normal = new Vector3(side.Way.X * up.Way.X, up.Way.Y, side.Way.Y * up.Way.X);
                        var corner = core * new Vector3(side.Signs.X, up.Signs.Y, side.Signs.Y);
                        return new Vertex(corner + normal * bevel, normal);
                    })
                )
        );
        var lid = Sheet(Contour.Rectangle(2 * core.X, 2 * core.Z)).At(0, y / 2, 0);
        return Merge(shell, lid, lid.Scaled(1, -1, 1));

        IEnumerable<(Vector2 Way, Vector2 Signs)> Quarters(int first, int count) =>
            from quarter in Enumerable.Range(first, count)
            let middle = Contour.Way(quarter * 90 + 45)
            from way in Contour.Arc(Vector2.Zero, 1, quarter * 90, quarter * 90 + 90, steps)
            select (way, new Vector2(Math.Sign(middle.X), Math.Sign(middle.Y)));
    }

    /// <summary>A filled contour without thickness, standing and facing -z.</summary>
    public static Solid Decal(IReadOnlyList<Vector2> contour) =>
        FacingNormals(
            [.. contour.Select(point => new Vertex(new Vector3(point, 0), Vector3.Back))],
            Contour.Triangulate(contour).Select(face => new Triangle(face.A, face.B, face.C))
        );

    /// <summary>A decal fanned out from the origin, which bends well; the origin must see the whole contour.</summary>
    public static Solid Fan(IReadOnlyList<Vector2> contour) =>
        FacingNormals(
            [.. contour.Append(Vector2.Zero).Select(point => new Vertex(new Vector3(point, 0), Vector3.Back))],
            contour.Select((_, i) => new Triangle(contour.Count, i, (i + 1) % contour.Count))
        );

    /// <summary>A filled contour without thickness, lying at y = 0 and facing up.</summary>
    public static Solid Sheet(IReadOnlyList<Vector2> contour) => Decal(contour).Turned(90, 0, 0);

    /// <summary>A contour standing and facing -z, centred on z = 0, with both its edges rounded.</summary>
    public static Solid Extrude(IReadOnlyList<Vector2> contour, float depth, float bevel = 0.03f, int steps = 2)
    {
        var half = Slab(contour, depth / 2, bevel, steps).Turned(-90, 0, 0);
        return half + half.Scaled(1, 1, -1);
    }

    /// <summary>A contour lying on y = 0 and raised to a height, its top edge rounded and its underside open.</summary>
    public static Solid Slab(IReadOnlyList<Vector2> contour, float height, float bevel = 0.03f, int steps = 2)
    {
        bevel = Math.Min(bevel, height);
        var outline = Contour.Anticlockwise(contour);
        var edge = Contour.Shade(outline, closed: true);
        var sides = Skin([
            Ring(0, 0, Vector2.UnitX),
            .. Contour
                .Arc(Vector2.Zero, 1, 0, 90, steps)
                .Select(way => Ring(bevel * (1 - way.X), height - bevel * (1 - way.Y), way)),
        ]);
        return sides + Sheet(Contour.Grown(outline, -bevel)).At(0, height, 0);

        IEnumerable<Vertex> Ring(float inset, float y, Vector2 way)
        {
            var points = Contour.Grown(outline, -inset);
            return edge.Select(p => new Vertex(
                new Vector3(points[p.Index].X, y, points[p.Index].Y),
                new Vector3(p.Normal.X * way.X, way.Y, p.Normal.Y * way.X)
            ));
        }
    }
}
