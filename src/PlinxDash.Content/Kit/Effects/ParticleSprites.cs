namespace PlinxDash.Content;

/// <summary>The pictures that particles wear. Most are white with a little shading, to be tinted.</summary>
public static class ParticleSprites
{
    private const int Size = 128;
    private const float Pixel = 2f / Size;

    private static readonly Color CoolShade = Color.Hex("#CFD8EE");

    public static Texture Dot => field ??= Draw(nameof(Dot), p => Inside(p.Length() - 0.92f, Color.White));

    /// <summary>A light that fades to nothing at its edge.</summary>
    public static Texture Glow =>
        field ??= Draw(nameof(Glow), p => Color.White.WithAlpha(Ease.Smooth.At(1 - p.Length())));

    public static Texture Ring =>
        field ??= Draw(nameof(Ring), p => Inside(MathF.Abs(p.Length() - 0.87f) - 0.07f, Color.White));

    /// <summary>A bead of water in its own colours: a blue edge, so that it shows on the pale deck, and a glint.</summary>
    public static Texture Drop => field ??= Draw(nameof(Drop), DropAt);

    /// <summary>A round cartoon cloud, shaded underneath.</summary>
    public static Texture Cloud => field ??= Draw(nameof(Cloud), CloudAt);

    /// <summary>A four-pointed glint.</summary>
    public static Texture Glint => field ??= Draw(nameof(Glint), p => Inside(GlintDistance(p), Color.White));

    /// <summary>A glint in its own colours, white at the heart and gold at the points.</summary>
    public static Texture GoldGlint => field ??= Draw(nameof(GoldGlint), p => Inside(GlintDistance(p), Gilded(p)));

    /// <summary>A chubby five-pointed star with a darker edge.</summary>
    public static Texture Star => field ??= Draw(nameof(Star), StarAt);

    /// <summary>A scrap of paper with a sheen across it.</summary>
    public static Texture Paper => field ??= Draw(nameof(Paper), PaperAt);

    /// <summary>A band with soft edges and a round left end, for trails.</summary>
    public static Texture Streak => field ??= Draw(nameof(Streak), StreakAt);

    private static Color StreakAt(Vector2 p)
    {
        const float HeadLength = 0.35f;
        var fromSpine = new Vector2(MathF.Max(0, 1 - (p.X + 1) / HeadLength), p.Y);
        return Color.White.WithAlpha(Coverage(fromSpine.Length() - 0.8f, softness: 0.4f));
    }

    private static Color DropAt(Vector2 p)
    {
        var water = Color.Lerp(
            Color.Hex("#DDF7FF"),
            Color.Hex("#4CC9F5"),
            Ease.In.At((p - new Vector2(-0.15f, 0.2f)).Length())
        );
        float glint = Coverage((p - new Vector2(-0.28f, 0.34f)).Length() - 0.24f);
        return Inside(p.Length() - 0.92f, Color.Lerp(water, Color.White, glint));
    }

    private static Color CloudAt(Vector2 p)
    {
        float shade = 1 - Coverage(CloudDistance(p - new Vector2(-0.1f, 0.2f)), softness: 0.16f);
        return Inside(CloudDistance(p), Color.Lerp(Color.White, CoolShade, shade));
    }

    private static float CloudDistance(Vector2 p)
    {
        const int Lobes = 6;
        float distance = p.Length() - 0.6f;
        for (int i = 0; i < Lobes; i++)
        {
            float turn = i / (float)Lobes;
            var lobe = 0.48f * new Vector2(Wave.Cos(turn, 1, 0.04f), Wave.Sin(turn, 1, 0.04f));
            distance = MathF.Min(distance, (p - lobe).Length() - (i % 2 == 0 ? 0.46f : 0.38f));
        }
        return distance;
    }

    /// <summary>What four circles, one beyond each corner, leave of the square.</summary>
    private static float GlintDistance(Vector2 p) =>
        MathF.Max(
            0.975f - (Vector2.Abs(p) - new Vector2(1, 0.86f)).Length(),
            (p * new Vector2(1.25f, 1)).Length() - 0.97f
        );

    private static Color Gilded(Vector2 p) =>
        Color.Lerp(Color.Hex("#FFFBE0"), Color.Hex("#FFB81F"), Ease.Out.At(p.Length() / 0.55f));

    private static Color StarAt(Vector2 p)
    {
        const float Sector = MathF.Tau / 5;
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), Sector));
        var folded = p.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var tip = new Vector2(0, 0.8f);
        var edge = 0.38f * new Vector2(MathF.Sin(Sector / 2), MathF.Cos(Sector / 2)) - tip;
        var offset = folded - tip;
        float fromEdge = (offset - edge * Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared())).Length();
        float distance = MathF.CopySign(fromEdge, edge.X * offset.Y - edge.Y * offset.X);
        return Inside(distance - 0.16f, Color.White.Darker(0.14f * (1 - Coverage(distance - 0.04f))));
    }

    private static Color PaperAt(Vector2 p)
    {
        float distance = Vector2.Max(Vector2.Abs(p) - new Vector2(0.65f), Vector2.Zero).Length() - 0.28f;
        return Inside(distance, Color.White.Darker(0.14f * Ease.Smooth.At(0.5f - p.Y / 2)));
    }

    private static float Coverage(float distance, float softness = 1.5f * Pixel) =>
        Ease.Smooth.At(0.5f - distance / softness);

    /// <summary>The colour runs on past the edge, so that shrinking the picture leaves no dark fringe.</summary>
    private static Color Inside(float distance, Color color) => color.WithAlpha(Coverage(distance));

    /// <summary>Paints by position, from -1 to 1 each way with y up.</summary>
    private static Texture Draw(string name, Func<Vector2, Color> paint)
    {
        var texture = new Texture(Size, Size) { Name = name };
        for (int i = 0; i < Size * Size; i++)
        {
            var (row, column) = Math.DivRem(i, Size);
            var color = paint(new Vector2((column + 0.5f) * Pixel - 1, 1 - (row + 0.5f) * Pixel)).ToVector4();
            for (int channel = 0; channel < Texture.BytesPerPixel; channel++)
                texture.Pixels[i * Texture.BytesPerPixel + channel] = (byte)MathF.Round(255 * color[channel]);
        }
        return texture;
    }
}
