namespace Tarvo.Engine;

/// <summary>
/// A dormant tree of objects from which copies are made, built on first use. A template is its own identity:
/// copying never redirects a reference to one.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private SceneObject? _root;
    private Stack<SceneObject>? _stock;

    /// <summary>Unique among the objects and templates of this process.</summary>
    public int Id { get; } = SceneObject.NextId();

    public string Name { get; } = name;

    /// <summary>The original, to be read and never changed. None of its callbacks ever run.</summary>
    public SceneObject Root => _root ??= BuildRoot();

    /// <summary>Makes a copy with the template's local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => TakeCopy().Enter(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        TakeCopy().EnterAt(position, rotation, parent);

    /// <summary>
    /// Makes copies now, while a scene loads, that later calls of <see cref="Instantiate(Transform?)"/> only place: a
    /// copy of a large template costs kilobytes, which a frame should not. It keeps at least this many in stock; a
    /// stocked copy is dormant, so it is the same as one made when it is needed, in any later scene too.
    /// </summary>
    public void Stock(int copies)
    {
        _stock ??= new Stack<SceneObject>(copies);
        while (_stock.Count < copies)
            _stock.Push(ObjectCopier.Copy(Root));
    }

    private SceneObject TakeCopy() => _stock is { Count: > 0 } ? _stock.Pop() : ObjectCopier.Copy(Root);

    public override string ToString() => Name;

    private SceneObject BuildRoot()
    {
        SceneObject root = null!;
        Workshop.Build(() => root = build());
        root.Name = Name;
        return root;
    }
}
