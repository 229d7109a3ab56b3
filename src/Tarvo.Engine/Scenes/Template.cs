namespace Tarvo.Engine;

/// <summary>
/// A dormant tree of objects from which copies are made, built on first use. A template is its own identity:
/// copying never redirects a reference to one.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private SceneObject? _root;

    /// <summary>Unique among the objects and templates of this process.</summary>
    public int Id { get; } = SceneObject.NextId();

    public string Name { get; } = name;

    /// <summary>The original, to be read and never changed. None of its callbacks ever run.</summary>
    public SceneObject Root => _root ??= BuildRoot();

    /// <summary>Makes a copy with the template's local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Root.Copy(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Copy(position, rotation, parent);

    public override string ToString() => Name;

    private SceneObject BuildRoot()
    {
        SceneObject root = null!;
        Workshop.Build(() => root = build());
        root.Name = Name;
        return root;
    }
}
