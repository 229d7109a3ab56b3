/*
 * Draws a text into a triangle batch as quads lying in the object's plane. Fill gathers the
 * properties into a TextSpec, has the layout read and then arrange it in a rectangle centred on
 * the origin, and lets TextPainter send the pieces to a Surface, which carries them into the
 * world. Read has to come before Arrange, which places the letters that Read made. The layout is
 * kept between calls because it repeats its work only when spec or box differ.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

/// <summary>Text in the scene, in its object's x-y plane, to be read looking along +z.</summary>
public sealed class Text3D : BatchRenderer
{
    private readonly TextLayout _layout = new();

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Local units per em.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>The box round the origin that the text wraps and shrinks to fit; zero for none.</summary>
    public Vector2 Size { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public TextStyle Style { get; set; }

    /// <summary>Turns to the viewer, whatever its object's rotation.</summary>
    public bool FaceCamera { get; set; }

    public bool AlwaysOnTop { get; set; }

    public override void Fill(TriangleBatch batch, in ViewPoint view)
    {
        var hasBox = Size != Vector2.Zero;
        var spec = new TextSpec
        {
            Text = Text,
            Style = Style,
            Alignment = Alignment,
            FontSize = FontSize,
            MinFontSize = FontSize / 8,
            Wrap = hasBox,
            ShrinkToFit = hasBox,
        };
        var plane = Transform.LocalToWorld;
        if (FaceCamera)
        {
            // Swaps the direction of the axis but keeps its length, so the object's scale
            // survives. The translation row is untouched, and the Z row does not matter because
            // the corners have z = 0.
            plane.X = new Vector4(view.Right * plane.X.Length(), 0);
            plane.Y = new Vector4(view.Up * plane.Y.Length(), 0);
        }
        var text = _layout.Read(spec).Arrange(new Rect(-Size / 2, Size));
        TextPainter.Paint(text, Color, new Surface(batch, plane, AlwaysOnTop));
    }

    private readonly struct Surface(TriangleBatch batch, Matrix4x4 plane, bool alwaysOnTop) : ITextSurface
    {
        public void AddGlyph(Texture field, Rect box, Rect uv, Color color, float edge)
        {
            batch.UseDistanceField(field, edge, alwaysOnTop);
            AddQuad(box, uv, color);
        }

        public void AddPicture(Texture texture, Rect box, Color color)
        {
            batch.Use(texture, Blend.Transparent, alwaysOnTop);
            // The negative height flips the picture: its bottom corners read v = 1 and its top
            // corners v = 0, as texture rows count from the top.
            AddQuad(box, new Rect(0, 1, 1, -1), color);
        }

        private void AddQuad(Rect box, Rect uv, Color color) =>
            batch.Quad(
                Corner(box, uv, color, Anchor.BottomLeft),
                Corner(box, uv, color, Anchor.TopLeft),
                Corner(box, uv, color, Anchor.TopRight),
                Corner(box, uv, color, Anchor.BottomRight)
            );

        /// <summary>
        /// The same fraction picks the point in both rectangles, so position and texture stay
        /// matched even when the uv size is negative.
        /// </summary>
        private BatchVertex Corner(Rect box, Rect uv, Color color, Vector2 corner) =>
            new(
                Vector3.Transform(new Vector3(box.Min + box.Size * corner, 0), plane),
                uv.Min + uv.Size * corner,
                color
            );
    }
}
