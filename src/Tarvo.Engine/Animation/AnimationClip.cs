namespace Tarvo.Engine;

/// <summary>
/// A movement of named children, written as a chain of keys or functions over a time of 0..1:
/// <c>AnimationClip.Once(0.3f).On("Lid").TurnX((0, 0), (1, -110, Ease.OutBack))</c>.
/// </summary>
/// <remarks>The curves are sampled into a table on first use, so a costly one plays as fast as any other.</remarks>
public sealed class AnimationClip
{
    private const int SamplesPerSecond = 120;
    private const int MinIntervals = 40;
    private const int MaxIntervals = 1200;

    private readonly List<Track> _tracks = [];
    private string _path = "";
    private BakedClip? _baked;

    private AnimationClip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Length = seconds;
        Loops = loops;
    }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal BakedClip Baked =>
        _baked ??= new BakedClip(_tracks, Math.Clamp((int)(Length * SamplesPerSecond), MinIntervals, MaxIntervals));

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    public static AnimationClip Looping(float seconds) => new(seconds, loops: true);

    /// <summary>Picks the child, such as "Body/Head", that the next calls animate; "" is the animator's own object.</summary>
    public AnimationClip On(string path)
    {
        _path = path;
        return this;
    }

    /// <summary>Adds a curve. A relative one changes the rest pose, or the curve that the property already has.</summary>
    internal AnimationClip Add(AnimatedProperty property, Func<float, Vector4> curve, bool relative = false)
    {
        if (_baked != null)
            throw new InvalidOperationException("A clip cannot change once it has been played.");

        var track = new Track(new Channel(_path, property), curve, relative);
        int index = _tracks.FindIndex(other => other.Channel == track.Channel);
        if (index < 0)
            _tracks.Add(track);
        else
            _tracks[index] = relative ? _tracks[index].ChangedBy(curve) : track;
        return this;
    }
}

/// <summary>One property of one child.</summary>
internal readonly record struct Channel(string Path, AnimatedProperty Property);

/// <summary>What a clip does to one channel.</summary>
internal sealed record Track(Channel Channel, Func<float, Vector4> Curve, bool IsRelative)
{
    public Track ChangedBy(Func<float, Vector4> change) =>
        this with
        {
            Curve = t => Channel.Property.Combine(Curve(t), change(t)),
        };
}
