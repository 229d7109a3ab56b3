namespace Tarvo.Engine.Desktop;

/// <summary>A water mesh's shore distances on the graphics card.</summary>
internal sealed class GpuShore(ShoreMap map) : IDisposable
{
    public GpuTexture Distances { get; } = new(map.Width, map.Height, map.Distances);

    /// <summary>The origin and size of the area that the distances cover.</summary>
    public Vector4 Area { get; } = new(map.Origin.X, map.Origin.Y, map.Size.X, map.Size.Y);

    public void Dispose() => Distances.Dispose();
}
