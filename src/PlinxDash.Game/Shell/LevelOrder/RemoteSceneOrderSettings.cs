namespace PlinxDash.Game;

/// <summary>The JSON form of a remote level list.</summary>
public sealed class RemoteSceneOrderSettings
{
    public RemoteSceneEntry[] levels = [];
}

/// <summary>One level of a remote list; its place in the list counts, not <c>levelNo</c>.</summary>
public struct RemoteSceneEntry
{
    public int levelNo;
    public int sceneId;
    public LevelDifficulty levelDifficulty;
}
