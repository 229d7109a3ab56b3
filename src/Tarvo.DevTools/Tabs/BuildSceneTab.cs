namespace Tarvo.DevTools;

/// <summary>Every scene of the build, each a button that opens it at once.</summary>
public sealed class BuildSceneTab : DevUITabBase
{
    public override void OnGUI(int width, int height)
    {
        foreach (var scene in Scenes.All)
            if (Gui.Button($"{Path.GetFileNameWithoutExtension(scene.Path)}##{scene.Index}"))
                Scenes.Load(scene.Path);
    }
}
