namespace Tarvo.Ecs;

/// <summary>Numbers the registered component types from 1, on first need, for every world of the process.</summary>
public static class ComponentIdManager
{
    private const int Unassigned = -1;

    private static int _numberOfComponents = Unassigned;
    private static Type[] _idToType = [];
    private static Type[] _idToCompPoolType = [];

    /// <summary>Where the one line about the assignment goes; the ECS has no log of its own.</summary>
    public static Action<string>? Log { get; set; }

    /// <summary>The length of a table indexed by id: one more than there are types, since no type has id 0.</summary>
    public static int NumberOfComponents
    {
        get
        {
            Init();
            return _numberOfComponents;
        }
    }

    public static void Init()
    {
        if (_numberOfComponents != Unassigned)
            return;

        _idToType = [.. TypeManager.GetComponentTypes()];
        _idToCompPoolType = Array.ConvertAll(_idToType, type => typeof(ComponentPool<>).MakeGenericType(type));
        _numberOfComponents = _idToType.Length + 1;
        for (var i = 0; i < _idToType.Length; i++)
            SetId(_idToType[i], i + 1);
        Log?.Invoke($"Number of Components:{_idToType.Length}");
    }

    /// <summary>Forgets the ids; their next use assigns them again from the registered list.</summary>
    public static void Reset()
    {
        foreach (var type in _idToType)
            SetId(type, 0);
        _numberOfComponents = Unassigned;
        _idToType = _idToCompPoolType = [];
    }

    public static Type GetComponentType(int componentId)
    {
        Init();
        return _idToType[componentId - 1];
    }

    public static Type GetComponentPoolType(int componentId)
    {
        Init();
        return _idToCompPoolType[componentId - 1];
    }

    public static string GetComponentNames(IEnumerable<int> componentIds) =>
        string.Join(',', componentIds.Select(id => GetComponentType(id).Name));

    internal static ComponentPool CreatePool(int componentId) =>
        (ComponentPool)Activator.CreateInstance(GetComponentPoolType(componentId))!;

    private static void SetId(Type component, int id) =>
        typeof(ComponentInfo<>).MakeGenericType(component).GetProperty(nameof(ComponentInfo<>.Id))!.SetValue(null, id);
}
