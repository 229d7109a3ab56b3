namespace Tarvo.Engine;

/// <summary>Loads the game's templates and assets by path, written with either slash.</summary>
public static class Resources
{
    /// <summary>The resource, or null when the path holds none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Runtime.Catalog.FindResource(path) as T;

    /// <summary>The resource; it is an error if there is none.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");
}
