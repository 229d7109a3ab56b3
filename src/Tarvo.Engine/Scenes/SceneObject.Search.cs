using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

// Searches go depth first from the object itself and never return a behaviour that was told to go.
public sealed partial class SceneObject
{
    /// <summary>The first such behaviour on this object; it is an error if there is none.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>
    /// The first of each of the four kinds that a UI hit test asks about, as <see cref="Find{T}"/> gives each, found in
    /// one pass: a hit test asks it of every element on its way.
    /// </summary>
    internal (CanvasGroup? Group, Canvas? Canvas, RectClip? Clip, Graphic? Graphic) FindHitTestParts()
    {
        (CanvasGroup? group, Canvas? canvas, RectClip? clip, Graphic? graphic) = (null, null, null, null);
        foreach (var behaviour in _behaviours)
        {
            if (behaviour.DestroyRequested)
                continue;
            switch (behaviour)
            {
                case Graphic found:
                    graphic ??= found;
                    break;
                case CanvasGroup found:
                    group ??= found;
                    break;
                case Canvas found:
                    canvas ??= found;
                    break;
                case RectClip found:
                    clip ??= found;
                    break;
            }
        }
        return (group, canvas, clip, graphic);
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
            if (behaviour is T found && !behaviour.DestroyRequested)
                return found;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? behaviour)
        where T : class => (behaviour = Find<T>()) is not null;

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Find<T>() ?? Add<T>();

    /// <summary>Appends this object's behaviours of a type, in the order in which they were attached.</summary>
    public List<T> GetAll<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var behaviour in _behaviours)
            if (behaviour is T found && !behaviour.DestroyRequested)
                results.Add(found);
        return results;
    }

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object is var child && (includeInactive || child.ActiveSelf))
                found = child.FindInChildren<T>(includeInactive);
        return found;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results = GetAll(results);
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object is var child && (includeInactive || child.ActiveSelf))
                child.AllInChildren(includeInactive, results);
        return results;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>This object and everything below it, active or not.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        yield return this;
        for (var i = 0; i < Transform.ChildCount; i++)
            foreach (var descendant in Transform.GetChild(i).Object.Subtree())
                yield return descendant;
    }
}
