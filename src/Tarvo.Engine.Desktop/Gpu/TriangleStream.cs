namespace Tarvo.Engine.Desktop;

/// <summary>Unindexed triangles that are uploaded anew for each picture and drawn in runs.</summary>
internal sealed class TriangleStream<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly VertexBuffer<TVertex> _buffer;

    /// <param name="attributeSizes">How many floats the shader inputs at locations 0, 1, ... take.</param>
    public TriangleStream(params int[] attributeSizes)
    {
        _buffer = new VertexBuffer<TVertex>(attributeSizes);
        Rlgl.EnableVertexArray(_vertexArray);
        _buffer.Attach(0);
    }

    public void Upload(ReadOnlySpan<TVertex> vertices) => _buffer.Upload(vertices);

    public void Draw(int start, int count)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.DrawVertexArray(start, count);
    }

    public void Dispose()
    {
        _buffer.Dispose();
        Rlgl.UnloadVertexArray(_vertexArray);
    }
}
