using SkiaSharp;

namespace PlinxDash.Content;

/// <summary>Paints <see cref="Figure"/>s onto a sprite, y down, in the game's glossy toy style.</summary>
public sealed partial class Painter
{
    private const float DefaultOutline = 3.4f;

    private readonly SKCanvas _canvas;

    private Painter(SKCanvas canvas) => _canvas = canvas;

    public void Fill(Figure figure, Color colour) => Draw(figure, new SKPaint { Color = ToSkia(colour) });

    /// <summary>Fills with a gradient from the figure's top to its bottom.</summary>
    public void Fill(Figure figure, Color top, Color bottom)
    {
        var bounds = figure.Path.TightBounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        Draw(figure, new SKPaint { Shader = gradient });
    }

    /// <summary>Fills with colours spread evenly from a centre out to a radius.</summary>
    public void FillRadial(Figure figure, float x, float y, float radius, params Color[] colours)
    {
        using var gradient = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            Array.ConvertAll(colours, ToSkia),
            SKShaderTileMode.Clamp
        );
        Draw(figure, new SKPaint { Shader = gradient });
    }

    /// <summary>Fills with a soft edge, for shadows and glows.</summary>
    public void Blur(Figure figure, Color colour, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(figure, new SKPaint { Color = ToSkia(colour), MaskFilter = blur });
    }

    /// <summary>Fills the figure fattened by <paramref name="width"/> on every side.</summary>
    public void Outline(Figure figure, Color colour, float width)
    {
        Fill(figure, colour);
        Draw(
            figure,
            new SKPaint
            {
                Color = ToSkia(colour),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = width * 2,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );
    }

    /// <summary>The house style: a dark outline, heavier below, around a <see cref="Bevel"/>.</summary>
    public void Solid(Figure figure, Tone tone, float outline = DefaultOutline)
    {
        Outline(figure.Moved(0, outline * 0.6f), tone.Dark, outline);
        Outline(figure, tone.Dark, outline);
        Bevel(figure, tone, outline);
    }

    /// <summary>The tone's gradient with shade along the lower edges and light along the upper ones.</summary>
    public void Bevel(Figure figure, Tone tone, float depth = DefaultOutline)
    {
        Fill(figure, tone.Light, tone.Base);
        using (Outside(figure.Moved(0, -depth * 1.1f)))
            Fill(figure, tone.Dark.WithAlpha(0.2f));
        using (Outside(figure.Moved(0, depth * 0.7f)))
            Fill(figure, Color.White.WithAlpha(0.5f));
    }

    /// <summary>A spot of reflected light.</summary>
    public void Shine(Figure figure, float strength = 0.8f) => Fill(figure, Color.White.WithAlpha(strength));

    /// <summary>Until disposed, paints only inside the figure.</summary>
    public Scope Inside(Figure figure) => Clip(figure, SKClipOperation.Intersect);

    /// <summary>Until disposed, paints only outside the figure.</summary>
    public Scope Outside(Figure figure) => Clip(figure, SKClipOperation.Difference);

    /// <summary>Until disposed, a drawing on the icon grid lands centred on a point, scaled and turned clockwise.</summary>
    public Scope Placed(float x, float y, float scale = 1, float degrees = 0)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        _canvas.Translate(-IconGrid / 2, -IconGrid / 2);
        return new Scope(_canvas);
    }

    private Scope Clip(Figure figure, SKClipOperation operation)
    {
        _canvas.Save();
        _canvas.ClipPath(figure.Path, operation, antialias: true);
        return new Scope(_canvas);
    }

    private void Draw(Figure figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            _canvas.DrawPath(figure.Path, paint);
        }
    }

    private static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>Ends a clip or a placement when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly SKCanvas _canvas;

        internal Scope(SKCanvas canvas) => _canvas = canvas;

        public void Dispose() => _canvas.Restore();
    }
}
