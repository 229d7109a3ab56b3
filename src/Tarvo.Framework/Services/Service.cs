namespace Tarvo.Framework;

/// <summary>A service that is found below the <see cref="ServiceProvider"/> and works through its handlers.</summary>
public abstract class Service<T> : Behaviour
    where T : Service<T>
{
    private static T? cachedInstance;

    public static T Instance =>
        LoadInstance() ?? throw new InvalidOperationException($"The service provider has no {typeof(T).Name}.");

    /// <summary>The service, or null if the provider has none.</summary>
    public static T? LoadInstance()
    {
        if (cachedInstance is not { IsDestroyed: false })
            cachedInstance = ServiceProvider.Instance?.GetService<T>();
        return cachedInstance;
    }

    /// <summary>A slot for each active handler below the service, empty where it is of another kind.</summary>
    public THandler?[] GetHandlers<THandler>()
        where THandler : class => [.. Object.AllInChildren<Handler>().Select(handler => handler as THandler)];

    /// <summary>The first active handler, if it is of this kind.</summary>
    public THandler? GetHandler<THandler>()
        where THandler : class => GetHandlers<THandler>()[0];
}
