using Jitter2;

namespace Tarvo.Engine;

/// <summary>
/// The solver's copy of the scene, which exists only while there are dynamic bodies.
/// Each step brings it up to date, so nothing in the scene has to report its changes.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private readonly World world = new() { AllowDeactivation = false };
    private readonly Dictionary<Rigidbody, MovingProxy> bodies = [];
    private readonly Dictionary<Collider, FixedProxy> obstacles = [];

    public void Step(float seconds)
    {
        DropLeavers();
        AddNewcomers();
        foreach (var obstacle in obstacles.Values)
            obstacle.Follow();
        foreach (var body in bodies.Values)
            body.BeforeStep(seconds);

        world.Gravity = Physics.Gravity;
        world.Step(seconds, multiThread: false);

        foreach (var body in bodies.Values)
            body.AfterStep();
    }

    public void Dispose() => world.Dispose();

    private static bool IsDynamic(Rigidbody? body) => body is { IsKinematic: false, IsActiveAndEnabled: true };

    private static bool IsObstacle(Collider collider) =>
        collider.IsActiveAndEnabled && Physics.IsOnLayers(collider, Physics.SolidLayers) && !IsDynamic(collider.Body);

    private void DropLeavers()
    {
        foreach (var (body, proxy) in bodies)
        {
            if (!IsDynamic(body) && bodies.Remove(body))
                world.Remove(proxy.Body);
        }
        foreach (var (collider, proxy) in obstacles)
        {
            if (!IsObstacle(collider) && obstacles.Remove(collider))
                world.Remove(proxy.Body);
        }
    }

    private void AddNewcomers()
    {
        foreach (var body in Rigidbody.Dynamic)
        {
            if (!bodies.ContainsKey(body))
                bodies.Add(body, new MovingProxy(body, world.CreateRigidBody()));
        }
        foreach (var collider in Collider.Active)
        {
            if (IsObstacle(collider) && !obstacles.ContainsKey(collider))
                obstacles.Add(collider, new FixedProxy(collider, world.CreateRigidBody()));
            else if (collider.Body is { } body && bodies.TryGetValue(body, out var proxy))
                proxy.Include(collider);
        }
    }
}
