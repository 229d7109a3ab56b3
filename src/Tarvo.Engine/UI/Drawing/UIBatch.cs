using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>A corner of a UI triangle, already projected.</summary>
/// <param name="Detail">For letters the field value at their edge; for pictures their saturation.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector4 Position, Vector2 Uv, Color Color, float Detail);

public enum UIBatchKind
{
    Picture,

    /// <summary>A picture with the list's cut-outs punched out of it.</summary>
    Tint,

    /// <summary>Letters, from a distance field.</summary>
    Text,

    /// <summary>3D things that hang under a rectangle.</summary>
    Models,
}

/// <summary>An upright area of the screen with round corners, in pixels.</summary>
public readonly record struct ScreenArea(Rect Rect, float CornerRadius)
{
    internal static ScreenArea Of(RectTransform rect, float cornerRadius, Camera? camera)
    {
        var area = rect.ScreenRectThrough(camera);
        var radius = cornerRadius > 0 && rect.Size.X > 0 ? cornerRadius * (area.Width / rect.Size.X) : 0;
        return new ScreenArea(area, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2));
    }
}

/// <summary>A run of a draw list's vertices, or of its models, that is drawn alike.</summary>
public record struct UIBatch(
    UIBatchKind Kind,
    Texture? Texture,
    Canvas? Canvas,
    ScreenArea? Clip,
    int Start,
    int Count
);

/// <summary>A renderer below a canvas, with the view that its canvas is seen in.</summary>
public readonly record struct UIModel(Renderer Renderer, Matrix4x4 ViewProjection, ViewPoint View, float Alpha);
