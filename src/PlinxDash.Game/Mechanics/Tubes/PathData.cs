namespace PlinxDash.Game;

/// <summary>A tube's centre line, and a frame for each segment that follows it without twisting.</summary>
[CopiedWithOwner]
public sealed class PathData
{
    /// <summary>In the local space of the line's object. Consecutive points must differ.</summary>
    public List<Vector3> positions = [];
    public Vector3[] forwards = [];
    public Quaternion[] loopRotations = [];
    public float[] lengths = [];
    public float totalLength;

    /// <summary>Works out everything else from <see cref="positions"/>.</summary>
    public void UpdateData()
    {
        var segments = positions.Count - 1;
        if (segments < 1)
            return;

        Array.Resize(ref forwards, segments);
        Array.Resize(ref loopRotations, segments);
        Array.Resize(ref lengths, segments);

        totalLength = 0;
        var up = Vector3.Zero;
        for (var i = 0; i < segments; i++)
        {
            var step = positions[i + 1] - positions[i];
            lengths[i] = step.Length();
            totalLength += lengths[i];
            forwards[i] = step.Normalized;
            up = i == 0 ? MathUtils.GetOrthogonal(forwards[i]) : Quaternion.FromTo(forwards[i - 1], forwards[i]) * up;
            loopRotations[i] = Quaternion.LookRotation(forwards[i], up);
        }
    }
}
