namespace Tarvo.Engine;

/// <summary>A requested scene change. A routine can yield it to wait until the new scene's creation steps have run.</summary>
public sealed class SceneLoad : IWait
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneEntry entry, float progress) => (Entry, Progress) = (entry, progress);

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1f;

    internal SceneEntry Entry { get; }

    bool IWait.KeepWaiting() => !IsDone;
}
