namespace Tarvo.Engine;

/// <summary>A node of a scene or a template: a name, a transform and the behaviours attached to it.</summary>
public sealed partial class SceneObject
{
    private static int _lastId;
    private readonly List<Behaviour> _behaviours = [];
    private bool _destroyRequested;

    /// <summary>Makes an object at its parent's origin, or as a root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent) { }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public SceneObject(string name, Transform transform, Transform? parent)
        : this(name, transform, activeSelf: true) => Enter(parent);

    /// <summary>Makes a dormant object that belongs nowhere yet.</summary>
    internal SceneObject(string name, Transform transform, bool activeSelf)
    {
        if (transform.Object is not null)
            throw new ArgumentException($"The transform already belongs to '{transform.Object}'.", nameof(transform));
        Name = name;
        Transform = transform;
        ActiveSelf = activeSelf;
        transform.Object = this;
    }

    /// <summary>Unique among the objects and templates of this process.</summary>
    public int Id { get; } = NextId();

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The scene it lives in; none while it is dormant, as part of a template or of a scene being built.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether it lives in a scene with itself and all its ancestors active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether it is destroyed, or will be at the end of this frame.</summary>
    public bool IsDestroyed => _destroyRequested || Transform.Parent?.Object.IsDestroyed == true;

    /// <summary>Whether its destruction has been carried out.</summary>
    internal bool IsGone { get; private set; }

    public SceneObject Child(string name) => new(name, Transform);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>Attaches a behaviour. On an active object its creation step has run when this returns.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        Attach(behaviour);
        behaviour.SyncState();
        return behaviour;
    }

    /// <summary>Copies this object and all below it, keeping its local pose.</summary>
    public SceneObject Copy(Transform? parent = null) => ObjectCopier.Copy(this).Enter(parent);

    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCopier.Copy(this).EnterAt(position, rotation, parent);

    /// <summary>Destroys the object and all below it at the end of the frame; a dormant one at once.</summary>
    public void Destroy()
    {
        if (_destroyRequested)
            return;
        _destroyRequested = true;
        if (Scene is null)
            DestroyNow();
        else
            Lifecycle.DestroyAtFrameEnd(this);
    }

    /// <summary>Makes the object a root that outlives scene changes.</summary>
    public void KeepAcrossScenes() => BecomeRootOf(Scenes.Persistent);

    public void MoveToActiveScene() => BecomeRootOf(Scenes.Active);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal static int NextId() => Interlocked.Increment(ref _lastId);

    internal void Attach(Behaviour behaviour)
    {
        behaviour.AttachTo(this);
        _behaviours.Add(behaviour);
    }

    internal void Detach(Behaviour behaviour) => _behaviours.Remove(behaviour);

    internal void OnReparented()
    {
        Scene?.RemoveRoot(this);
        if (Transform.Parent is null)
            Scene?.AddRoot(this);
        else
            SetScene(Transform.Parent.Object.Scene);
        RefreshActivity();
    }

    /// <summary>Joins a scene as a root and lists the behaviours to wake, so that the caller can order them.</summary>
    internal void JoinQuietly(Scene scene, List<Behaviour> waking)
    {
        scene.AddRoot(this);
        SetScene(scene);
        CollectActivityChanges(waking);
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        _destroyRequested = true;
        RefreshActivity(ending: true);
        End();
        Scene?.RemoveRoot(this);
        Transform.Link(null);
    }

    private void End()
    {
        _destroyRequested = IsGone = true;
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].End();
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
            if (i < Transform.ChildCount)
                Transform.GetChild(i).Object.End();
    }

    /// <summary>Puts a dormant copy at a pose and lets it enter the scene, as a fresh copy would.</summary>
    internal SceneObject EnterAt(Vector3 position, Quaternion rotation, Transform? parent)
    {
        Transform.Link(parent);
        Transform.SetPose(position, rotation);
        return Enter(parent);
    }

    internal SceneObject Enter(Transform? parent)
    {
        if (parent is not null)
        {
            if (Transform.Parent != parent)
                Transform.Link(parent);
            SetScene(parent.Object.Scene);
            RefreshActivity();
        }
        else if (!Workshop.TryHold(this))
            BecomeRootOf(Scenes.Active);
        return this;
    }

    private void BecomeRootOf(Scene scene)
    {
        Transform.SetParent(null);
        Scene?.RemoveRoot(this);
        scene.AddRoot(this);
        SetScene(scene);
        RefreshActivity();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.SetScene(scene);
    }

    // All flags change before any callback runs, so a creation step sees its whole subtree active.
    private void RefreshActivity(bool ending = false)
    {
        using var changed = PooledList<Behaviour>.Rent();
        CollectActivityChanges(changed.Items, ending);
        foreach (var behaviour in changed.Items)
            behaviour.SyncState();
    }

    private void CollectActivityChanges(List<Behaviour> changed, bool ending = false)
    {
        var active =
            !ending && !IsGone && ActiveSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        changed.AddRange(_behaviours);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.CollectActivityChanges(changed);
    }
}
