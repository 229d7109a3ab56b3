namespace Tarvo.Engine;

/// <summary>Where a picture is taken from, for things that turn to face the viewer.</summary>
public readonly record struct ViewPoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);

/// <summary>A renderer that makes its triangles anew for every picture, such as particles, a trail or text.</summary>
public abstract class BatchRenderer : Renderer
{
    /// <summary>Adds what is to be seen, in world space.</summary>
    public abstract void Fill(TriangleBatch batch, in ViewPoint view);
}
