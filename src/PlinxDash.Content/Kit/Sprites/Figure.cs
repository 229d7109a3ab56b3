using SkiaSharp;

namespace PlinxDash.Content;

/// <summary>A flat area for the <see cref="Painter"/>, y down. Figures add, subtract and intersect.</summary>
public sealed class Figure
{
    // Figures are drawn several times larger than their coordinates, so curves need finer steps.
    private const float CurvePrecision = 8;

    private Figure(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Ring(float x, float y, float outerRadius, float innerRadius) =>
        Circle(x, y, outerRadius) - Circle(x, y, innerRadius);

    public static Figure Box(float left, float top, float right, float bottom, float radius = 0) =>
        Build(path => path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    /// <summary>The inside of an outline in SVG path notation.</summary>
    public static Figure Area(string outline) =>
        new(SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not a path: {outline}"));

    /// <summary>A round-ended pen stroke along a course in SVG path notation.</summary>
    public static Figure Line(float width, string course) => Area(course).Edge(width);

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new SKPoint(x + sin * radius, y - cos * radius);
        }
        return Build(path => path.AddPoly(corners, true));
    }

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static Figure Glint(float x, float y, float radius) =>
        Area("M0 -10Q1.6 -1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6 -10 0Q-1.6 -1.6 0 -10Z").Scaled(radius / 10, 0, 0).Moved(x, y);

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>Fattened on every side, which rounds its corners.</summary>
    public Figure Grown(float amount) => this + Edge(amount * 2);

    public Figure Shrunk(float amount) => this - Edge(amount * 2);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise around a point.</summary>
    public Figure Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float factor, float x, float y) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Flipped left to right around a vertical line.</summary>
    public Figure Mirrored(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>A band of the given width along the outline.</summary>
    public Figure Edge(float width)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        var band = pen.GetFillPath(Path, CurvePrecision);
        return new Figure(band.Simplify() ?? band);
    }

    private Figure Transformed(SKMatrix matrix)
    {
        var copy = new SKPath();
        Path.Transform(matrix, copy);
        return new Figure(copy);
    }

    private Figure Combined(Figure other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("The figures can't be combined."));

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Figure(builder.Detach());
    }
}
