namespace Tarvo.Engine;

/// <summary>Keeps the objects that a template or scene builder makes dormant until it has finished.</summary>
internal static class Workshop
{
    private static List<SceneObject>? _held;

    /// <summary>Runs a builder and returns the roots that it left behind.</summary>
    public static List<SceneObject> Build(Action builder)
    {
        var outer = _held;
        var held = _held = [];
        try
        {
            builder();
        }
        finally
        {
            _held = outer;
        }
        return held.FindAll(made => made.Transform.Parent is null && made.Scene is null && !made.IsGone);
    }

    public static bool TryHold(SceneObject root)
    {
        _held?.Add(root);
        return _held is not null;
    }
}
