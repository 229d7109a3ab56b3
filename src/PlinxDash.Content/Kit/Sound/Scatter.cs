namespace PlinxDash.Content;

/// <summary>A fixed run of irregular numbers, so that a sound comes out the same every time.</summary>
internal sealed class Scatter(int seed)
{
    private uint _state = (uint)seed * 2654435761;

    public float Next(float min, float max)
    {
        _state = _state * 1664525 + 1013904223;
        return min + (max - min) * (_state >> 8) / (1 << 24);
    }
}
