using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>What copies of a mesh must share to be drawn in one call.</summary>
internal readonly record struct DrawKey(Mesh Mesh, int Start, int Count, bool IsMirrored)
{
    public Shading Shading { get; init; }
    public bool IsDoubleSided { get; init; }

    /// <summary>Small meshes have small triangles, which cost the most to shade and need the least shadow blur.</summary>
    public bool IsSmall { get; init; }

    /// <summary>Set only for materials with more to them than an instance can carry: textures and water.</summary>
    public Material? Material { get; init; }

    public Faces Outside =>
        IsDoubleSided ? Faces.Both
        : IsMirrored ? Faces.Back
        : Faces.Front;

    public Faces Inside => IsMirrored ? Faces.Front : Faces.Back;
}

/// <summary>The instances that are drawn in one call.</summary>
internal sealed class InstanceGroup
{
    public DrawKey Key { get; set; }

    /// <summary>How high the middle of the first instance lies in the world.</summary>
    public float Height { get; set; }
    public List<MeshInstance> Members { get; } = [];
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(Members);
}

/// <summary>Sorts a picture's instances into groups, reusing its lists from one picture to the next.</summary>
internal sealed class InstanceGroups
{
    private readonly Dictionary<DrawKey, InstanceGroup> _byKey = [];
    private readonly List<InstanceGroup> _groups = [];

    public ReadOnlySpan<InstanceGroup> All => CollectionsMarshal.AsSpan(_groups)[.._byKey.Count];

    public void Add(in DrawKey key, in MeshInstance instance, float height = 0)
    {
        if (!_byKey.TryGetValue(key, out var group))
        {
            if (_groups.Count == _byKey.Count)
                _groups.Add(new InstanceGroup());
            group = _groups[_byKey.Count];
            (group.Key, group.Height) = (key, height);
            group.Members.Clear();
            _byKey.Add(key, group);
        }
        group.Members.Add(instance);
    }

    /// <summary>The camera looks down, so this order leaves the fewest pixels painted twice.</summary>
    public void SortHighestFirst() =>
        CollectionsMarshal.AsSpan(_groups)[.._byKey.Count].Sort(static (a, b) => b.Height.CompareTo(a.Height));

    public void Clear() => _byKey.Clear();
}
