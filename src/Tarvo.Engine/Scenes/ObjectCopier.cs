/*
 * Duplicates a tree of scene objects in two passes. The first walks the tree, creates an object,
 * transform and unfilled behaviour twins for the originals, and records the pairs in a table. The
 * second fills the twins' fields, so a reference to a part of the tree visited later already has a
 * copy to point at. Field values pass through one redirecting step, which consults the table and
 * otherwise copies by kind, recursing into what the value holds. The result joins no scene here;
 * the caller lets it enter one.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvo.Engine;

/// <summary>Copies a tree of objects, pointing every reference into the tree at the copy and keeping all others.</summary>
internal sealed class ObjectCopier
{
    /// <summary>A copier whose table stays this small is kept for the next copy, which then grows no table anew.</summary>
    private const int KeptTableSize = 1024;

    /// <summary>
    /// One per thread, so borrowing and returning it needs no lock.
    /// </summary>
    [ThreadStatic]
    private static ObjectCopier? _spare;

    /// <summary>
    /// Keyed by identity: originals that compare equal keep separate copies, and a hash that
    /// depends on field values plays no part.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Behaviour Original, Behaviour Copy)> _behaviours = [];

    /// <summary>Returns a dormant copy that belongs nowhere yet.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        // Taken out while in use, so that a copy made by a constructor during this one gets a copier of its own.
        var copier = _spare ?? new ObjectCopier();
        _spare = null;
        try
        {
            var root = copier.CopyTree(original, null);
            foreach (var (source, copy) in copier._behaviours)
                copier.CopyFields(source, copy);
            return root;
        }
        finally
        {
            // Runs after a failed copy too, so no stale pairs reach the next one. Clearing a
            // dictionary keeps its capacity, so a copier with 1025 pairs is dropped rather than
            // holding that memory.
            if (copier._copies.Count <= KeptTableSize)
            {
                copier._copies.Clear();
                copier._behaviours.Clear();
                _spare = copier;
            }
        }
    }

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, original.Transform.CreateCopy(), original.ActiveSelf)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        if (parent is not null)
            copy.Transform.Link(parent);
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        // A behaviour told to go gets no twin and hence no table entry.
        for (var i = 0; i < original.Behaviours.Count; i++)
            if (original.Behaviours[i] is { DestroyRequested: false } behaviour)
                copy.Attach(CreateTwin(behaviour));
        for (var i = 0; i < original.Transform.ChildCount; i++)
            CopyTree(original.Transform.GetChild(i).Object, copy.Transform);
        return copy;
    }

    private Behaviour CreateTwin(Behaviour original)
    {
        // Runs the parameterless constructor, public or not; a type without one throws. The field
        // pass later overwrites what the constructor set in the plan's fields.
        var twin = (Behaviour)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        twin.Enabled = original.Enabled;
        _copies[original] = twin;
        _behaviours.Add((original, twin));
        return twin;
    }

    private void CopyFields(object original, object copy)
    {
        var plan = CopyPlan.For(original.GetType());
        plan.CopyPlain?.Invoke(original, copy);
        foreach (var field in plan.Fields)
            field.SetValue(copy, Redirect(field.GetValue(original)));
    }

    private object? Redirect(object? value)
    {
        if (value is null)
            return null;
        var plan = CopyPlan.For(value.GetType());
        if (plan.Kind == CopyKind.Shared)
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        // An Owned object enters the table before its fields are filled, so a cycle A to B to A
        // finds A's copy and ends. A struct is copied into a fresh box, which the field setters
        // then change in place.
        return plan.Kind switch
        {
            CopyKind.Struct => CopyInto(value, RuntimeHelpers.GetObjectValue(value)),
            CopyKind.Owned => CopyInto(value, _copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value),
            CopyKind.Delegate => Rebind((Delegate)value),
            _ => value,
        };
    }

    private object CopyInto(object original, object copy)
    {
        CopyFields(original, copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // The clone already holds the same elements, so the boxing loop runs only where an element
        // may need redirecting.
        if (copy.Rank == 1 && CopyPlan.MayNeedRedirecting(copy.GetType().GetElementType()!))
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Redirect(original.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(Redirect(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are redirected too: an entry keyed by an object of the tree becomes keyed by its
        // copy.
        foreach (DictionaryEntry entry in original)
            copy.Add(Redirect(entry.Key)!, Redirect(entry.Value));
        return copy;
    }

    private Delegate? Rebind(Delegate original)
    {
        Delegate? rebound = null;
        // Handles a multicast delegate call by call, keeping the order. With one handler on a
        // copied behaviour and one static, the result calls the twin, then the same static method.
        foreach (var call in original.GetInvocationList())
            rebound = Delegate.Combine(
                rebound,
                call.Target is not null && _copies.TryGetValue(call.Target, out var target)
                    ? call.Method.CreateDelegate(call.GetType(), target)
                    : call
            );
        return rebound;
    }
}
