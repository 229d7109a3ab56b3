namespace Tarvo.Framework;

/// <summary>How data refers to a scene.</summary>
public sealed class SceneRef
{
    public string sceneGUID = "";
    public string scenePath = "";
}

/// <summary>One scene of a <see cref="SceneList"/>.</summary>
public sealed class SceneNode : Behaviour
{
    public SceneRef sceneRef = new();
}

/// <summary>An authored list of scenes, one on each child object.</summary>
public sealed class SceneList : Behaviour
{
    public Template? sceneNodeTemplate;

    public delegate bool SceneFilter(SceneNode node);

    public int SceneCount => Transform.ChildCount;

    /// <summary>A slot for each child, empty where it has no node.</summary>
    public SceneNode?[] GetAllScenes() => [.. Transform.Children.Select(child => child.Object.Find<SceneNode>())];

    public static SceneNode[] Filter(SceneNode[] scenes, SceneFilter match, int firstLevelNo = 1) =>
        [.. scenes.Skip(firstLevelNo - 1).Where(match.Invoke)];

    public static SceneNode[] Copy(SceneNode[] scenes) => [.. scenes];
}
