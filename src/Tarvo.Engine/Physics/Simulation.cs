using Jitter2;

namespace Tarvo.Engine;

/// <summary>
/// The solver's copy of the scene, which exists only while there are dynamic bodies.
/// Each step brings it up to date, so nothing in the scene has to report its changes.
/// </summary>
internal sealed class Simulation : IDisposable
{
    /// <summary>Sweeping a body's path is dear, and slower ones move less than a third of a unit in a step.</summary>
    private const float SlowestSweptSpeed = 15;

    private readonly World _world = new() { AllowDeactivation = false, CcdVelocityThreshold = SlowestSweptSpeed };
    private readonly Dictionary<Rigidbody, MovingProxy> _bodies = [];
    private readonly Dictionary<Collider, FixedProxy> _obstacles = [];

    public void Step(float seconds)
    {
        DropLeavers();
        AddNewcomers();
        foreach (var obstacle in _obstacles.Values)
            obstacle.Follow();
        foreach (var body in _bodies.Values)
            body.BeforeStep(seconds);

        _world.Gravity = Physics.Gravity;
        _world.Step(seconds, multiThread: false);

        foreach (var body in _bodies.Values)
            body.AfterStep();
    }

    public void Dispose() => _world.Dispose();

    private static bool IsDynamic(Rigidbody? body) => body is { IsKinematic: false, IsActiveAndEnabled: true };

    private static bool IsObstacle(Collider collider) =>
        collider is { IsActiveAndEnabled: true, IsTrigger: false }
        && Layers.Includes(Physics.SolidLayers, collider.Object.Layer)
        && !IsDynamic(collider.Body);

    private void DropLeavers()
    {
        foreach (var (body, proxy) in _bodies)
        {
            if (!IsDynamic(body) && _bodies.Remove(body))
                _world.Remove(proxy.Body);
        }
        foreach (var (collider, proxy) in _obstacles)
        {
            if (!IsObstacle(collider) && _obstacles.Remove(collider))
                _world.Remove(proxy.Body);
        }
    }

    private void AddNewcomers()
    {
        foreach (var body in Rigidbody.Dynamic)
        {
            if (!_bodies.ContainsKey(body))
                _bodies.Add(body, new MovingProxy(body, _world.CreateRigidBody()));
        }
        foreach (var collider in Collider.Active)
        {
            if (IsObstacle(collider) && !_obstacles.ContainsKey(collider))
                _obstacles.Add(collider, new FixedProxy(collider, _world.CreateRigidBody()));
            else if (collider is { IsTrigger: false, Body: { } body } && _bodies.TryGetValue(body, out var proxy))
                proxy.Include(collider);
        }
    }
}
