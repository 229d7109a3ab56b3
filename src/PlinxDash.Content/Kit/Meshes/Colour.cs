namespace PlinxDash.Content;

/// <summary>The eight colours that a dude comes in.</summary>
public enum Colour
{
    Red,
    Blue,
    Yellow,
    Green,
    Purple,
    Orange,
    Pink,
    Teal,
}

/// <summary>Each colour's paint, and the mark that lets colour-blind players match it.</summary>
public static class Colours
{
    private static readonly (Color Paint, Vector2[] Mark)[] Looks =
    [
        (Color.Hex("#F03E3E"), Contour.Heart(1)),
        (Color.Hex("#2B6BF3"), Contour.Circle(0.8f, 14)),
        (Color.Hex("#FFD21F"), Contour.Star(1.1f, 0.52f)),
        (Color.Hex("#2FBF4F"), [new(0, 1), new(-0.98f, -0.68f), new(0.98f, -0.68f)]),
        (Color.Hex("#8E44E0"), Contour.Star(1.1f, 0.8f, 2)),
        (Color.Hex("#FF8A1E"), Contour.Cross(0.95f, 0.66f)),
        (Color.Hex("#FF8AD0"), Contour.Polar(25, angle => 0.62f + 0.42f * Math.Abs(float.CosPi(angle / 72)))),
        (Color.Hex("#14D2C8"), Contour.RoundedRectangle(2.1f, 0.76f, 0.36f, 2)),
    ];

    public static IReadOnlyList<Colour> All { get; } = Enum.GetValues<Colour>();

    extension(Colour colour)
    {
        public Color Paint => Looks[(int)colour].Paint;

        /// <summary>An outline of about radius 1: heart, dot, star, triangle, diamond, cross, flower or stripe.</summary>
        public Vector2[] Mark => Looks[(int)colour].Mark;

        /// <summary>The mark as a raised white badge that lies on y = 0.</summary>
        public Solid Badge(float radius, float height = 0.03f) =>
            Solid.Slab(Contour.Scaled(colour.Mark, radius), height, Math.Min(height, radius) / 6, 1);
    }
}
