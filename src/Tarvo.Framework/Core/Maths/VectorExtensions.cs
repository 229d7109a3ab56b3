namespace Tarvo.Framework;

/// <summary>Copies of vectors with one coordinate replaced.</summary>
public static class VectorExtensions
{
    public static Vector3 TvoSetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector2 TvoSetY(this Vector2 vector, float y) => vector with { Y = y };
}
