namespace Tarvo.Engine.Desktop;

/// <summary>Vertices, or instances, on the graphics card; <typeparamref name="T"/> is made of floats only.</summary>
/// <param name="attributeSizes">How many floats each shader input takes, in the order of the fields.</param>
internal sealed unsafe class VertexBuffer<T>(params int[] attributeSizes) : IDisposable
    where T : unmanaged
{
    private readonly uint _id = Rlgl.LoadVertexBuffer(null, 0, true);

    public void Upload(ReadOnlySpan<T> data)
    {
        Rlgl.EnableVertexBuffer(_id);
        Driver.FillBuffer(data, holdsIndices: false);
    }

    /// <summary>Feeds the shader inputs from <paramref name="firstLocation"/> on in the bound vertex array.</summary>
    public void Attach(uint firstLocation, bool perInstance = false)
    {
        Rlgl.EnableVertexBuffer(_id);
        var (location, offset) = (firstLocation, 0);
        foreach (var size in attributeSizes)
        {
            Rlgl.SetVertexAttribute(location, size, Rlgl.FLOAT, false, sizeof(T), offset);
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += size * sizeof(float);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_id);
}
