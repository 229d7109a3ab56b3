namespace Tarvo.Engine;

/// <summary>A controller's channels bound to the children of one object: it remembers their rest and poses them.</summary>
internal sealed class Rig
{
    private readonly Channel[] _channels;
    private readonly object?[] _targets;
    private readonly Vector4[] _shown;
    private Vector4[]? _frozen;

    /// <param name="rest">The rest values, if they are known to differ from what the children show now.</param>
    public Rig(Channel[] channels, Transform root, Vector4[]? rest)
    {
        _channels = channels;
        _targets = new object?[_channels.Length];
        _shown = new Vector4[_channels.Length];
        for (int i = 0; i < _channels.Length; i++)
        {
            var (path, property) = _channels[i];
            var child = path.Length == 0 ? root : root.Find(path);
            if (child != null && property.FindTarget(child) is { } target)
                (_targets[i], _shown[i]) = (target, property.Read(target));
            else
                Missing ??= _channels[i];
        }
        Rest = rest ?? [.. _shown];
    }

    public Vector4[] Rest { get; }

    /// <summary>The first channel whose child or behaviour was not found.</summary>
    public Channel? Missing { get; }

    /// <summary>Keeps the pose now shown, for a cross-fade that cuts into another to start from.</summary>
    public void Freeze() => _shown.CopyTo(_frozen ??= new Vector4[_shown.Length], 0);

    public void Pose(in Playhead playhead)
    {
        var source = new Source(playhead);
        for (int i = 0; i < _channels.Length; i++)
            Write(i, source.Sample(i, Rest[i]), source.Animates(i));
    }

    public void PoseBetween(in Playhead from, in Playhead to, float weight, bool fromFrozen)
    {
        var (start, end) = (new Source(from), new Source(to));
        for (int i = 0; i < _channels.Length; i++)
        {
            var first = fromFrozen && _frozen != null ? _frozen[i] : start.Sample(i, Rest[i]);
            var last = end.Sample(i, Rest[i]);
            Write(i, first == last ? last : _channels[i].Property.Blend(first, last, weight), end.Animates(i));
        }
    }

    /// <summary>A channel that the state leaves out is put back once and then left to whoever else moves it.</summary>
    private void Write(int channel, Vector4 value, bool isAnimated)
    {
        if ((isAnimated || value != _shown[channel]) && _targets[channel] is { } target)
        {
            _shown[channel] = value;
            _channels[channel].Property.Write(target, value);
        }
    }

    private readonly struct Source
    {
        private readonly BakedClip _clip;
        private readonly BakedClip.Cursor _cursor;
        private readonly int[] _trackOfChannel;

        public Source(in Playhead playhead)
        {
            _clip = playhead.State!.Clip.Baked;
            _cursor = _clip.Seek(playhead.ClipTime);
            _trackOfChannel = playhead.State.TrackOfChannel;
        }

        public bool Animates(int channel) => _trackOfChannel[channel] >= 0;

        public Vector4 Sample(int channel, Vector4 rest) =>
            Animates(channel) ? _clip.Sample(_trackOfChannel[channel], _cursor, rest) : rest;
    }
}
