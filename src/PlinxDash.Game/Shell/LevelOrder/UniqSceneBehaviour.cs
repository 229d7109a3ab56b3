namespace PlinxDash.Game;

/// <summary>What is known of a level scene without loading it.</summary>
public sealed class UniqSceneBehaviour : Behaviour
{
    public bool removed;
    public SceneRef sceneRef = new();

    /// <summary>How the shipped and the remote level lists name the scene.</summary>
    public int sceneId;
    public LevelSettings levelSettings = new();

    public string GetInfoText() =>
        removed ? "REMOVED" : $"{Path.GetFileNameWithoutExtension(sceneRef.scenePath)} {levelSettings.GetInfoText()}";
}
