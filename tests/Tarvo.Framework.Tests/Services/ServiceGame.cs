/*
 * Builds a game around a single service for the service tests. With registers a provider template
 * as the resource that ServiceProvider loads, starts the driver, loads the services and runs one
 * step before handing the driver over; the caller must dispose it.
 */
namespace Tarvo.Framework.Tests;

/// <summary>Starts a game whose provider holds one service.</summary>
internal static class ServiceGame
{
    public static EngineDriver With<T>(Action<T> addHandlers, bool isEditor = false)
        where T : Service<T>, new()
    {
        var provider = new Template(
            "Services",
            () =>
            {
                var root = new SceneObject("Services");
                root.Add<ServiceProvider>();
                addHandlers(root.Child("Service").Add<T>());
                return root;
            }
        );
        var game = new GameDefinition(
            "Test",
            "1",
            [typeof(ServiceProvider).Assembly],
            catalog =>
            {
                catalog.AddResource(ServiceProvider.ResourcePath, provider);
                catalog.AddScene("Test", () => { });
            }
        );
        var driver = new EngineDriver(game, isEditor: isEditor);
        ServiceProvider.LoadServices();
        driver.Step();
        return driver;
    }

    /// <summary>
    /// Each handler gets a child object named after its type, and its environment is set before it
    /// joins the scene.
    /// </summary>
    public static void AddHandler<T>(this Behaviour service, ExecutionType where = ExecutionType.Both)
        where T : Handler, new() => service.Object.Child(typeof(T).Name).Add(new T { executionType = where });
}
