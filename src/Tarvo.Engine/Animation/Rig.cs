namespace Tarvo.Engine;

/// <summary>A controller's channels bound to the children of one object: it remembers their rest and poses them.</summary>
internal sealed class Rig
{
    private readonly Channel[] channels;
    private readonly object?[] targets;
    private readonly Vector4[] shown;
    private Vector4[]? frozen;

    /// <param name="rest">The rest values, if they are known to differ from what the children show now.</param>
    public Rig(Channel[] channels, Transform root, Vector4[]? rest)
    {
        this.channels = channels;
        targets = new object?[channels.Length];
        shown = new Vector4[channels.Length];
        for (int i = 0; i < channels.Length; i++)
        {
            var (path, property) = channels[i];
            var child = path.Length == 0 ? root : root.Find(path);
            if (child != null && property.FindTarget(child) is { } target)
                (targets[i], shown[i]) = (target, property.Read(target));
            else
                Missing ??= channels[i];
        }
        Rest = rest ?? [.. shown];
    }

    public Vector4[] Rest { get; }

    /// <summary>The first channel whose child or behaviour was not found.</summary>
    public Channel? Missing { get; }

    /// <summary>Keeps the pose now shown, for a cross-fade that cuts into another to start from.</summary>
    public void Freeze() => shown.CopyTo(frozen ??= new Vector4[shown.Length], 0);

    public void Pose(in Playhead playhead)
    {
        var source = new Source(playhead);
        for (int i = 0; i < channels.Length; i++)
            Write(i, source.Sample(i, Rest[i]), source.Animates(i));
    }

    public void PoseBetween(in Playhead from, in Playhead to, float weight, bool fromFrozen)
    {
        var (start, end) = (new Source(from), new Source(to));
        for (int i = 0; i < channels.Length; i++)
        {
            var first = fromFrozen && frozen != null ? frozen[i] : start.Sample(i, Rest[i]);
            var last = end.Sample(i, Rest[i]);
            Write(i, first == last ? last : channels[i].Property.Blend(first, last, weight), end.Animates(i));
        }
    }

    /// <summary>A channel that the state leaves out is put back once and then left to whoever else moves it.</summary>
    private void Write(int channel, Vector4 value, bool isAnimated)
    {
        if ((isAnimated || value != shown[channel]) && targets[channel] is { } target)
        {
            shown[channel] = value;
            channels[channel].Property.Write(target, value);
        }
    }

    private readonly struct Source
    {
        private readonly BakedClip clip;
        private readonly BakedClip.Cursor cursor;
        private readonly int[] trackOfChannel;

        public Source(in Playhead playhead)
        {
            clip = playhead.State!.Clip.Baked;
            cursor = clip.Seek(playhead.ClipTime);
            trackOfChannel = playhead.State.TrackOfChannel;
        }

        public bool Animates(int channel) => trackOfChannel[channel] >= 0;

        public Vector4 Sample(int channel, Vector4 rest) =>
            Animates(channel) ? clip.Sample(trackOfChannel[channel], cursor, rest) : rest;
    }
}
