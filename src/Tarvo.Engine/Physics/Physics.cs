namespace Tarvo.Engine;

/// <summary>Casts against colliders, and the stepping of rigid bodies. Without a dynamic body a step costs nothing.</summary>
public static class Physics
{
    private const int DefaultLayerOnly = 1 << Layers.Default;
    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    private static Simulation? _simulation;

    // A solver's world takes about a millisecond to set up, so the next is made on a spare core once one is done with.
    private static Task<Simulation>? _nextSimulation;

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Whether bodies move with every fixed step. Off, they wait for <see cref="Step"/>.</summary>
    public static bool AutoStep { get; set; } = true;

    /// <summary>The layers whose colliders stand in a body's way. The rest are for casts, such as tap targets.</summary>
    public static int SolidLayers { get; set; } = DefaultLayerOnly;

    /// <summary>Finds the nearest collider along a ray, leaving out any that the ray starts inside.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float distance = float.PositiveInfinity,
        int layerMask = Layers.Everything
    ) => SphereCast(ray, 0, out hit, distance, layerMask);

    /// <summary>Finds the first collider that a sphere touches along a ray, leaving out any that it starts on.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RaycastHit hit,
        float distance = float.PositiveInfinity,
        int layerMask = Layers.Everything
    )
    {
        var cast = new Cast(ray, radius, distance);
        foreach (var collider in Collider.Active)
        {
            if (Layers.Includes(layerMask, collider.Object.Layer))
                collider.Intersect(ref cast);
        }
        hit = cast.Nearest;
        return hit.Collider != null;
    }

    /// <summary>Moves the bodies on by hand.</summary>
    public static void Step(float seconds)
    {
        Simulate(seconds);
        ShowBodies(1);
    }

    internal static void FixedStep()
    {
        if (AutoStep)
            Simulate(Time.FixedDelta);
    }

    /// <summary>Places the bodies between their last two steps, as frames and fixed steps do not keep pace.</summary>
    internal static void Interpolate()
    {
        if (AutoStep)
            ShowBodies(Time.ShareOfFixedStep);
    }

    private static void Simulate(float seconds)
    {
        if (Rigidbody.Dynamic.Count == 0)
            EndSimulation();
        else if (seconds > 0)
            (_simulation ??= TakeNextSimulation()).Step(seconds);
        ContactListener.NotifyAll();
    }

    private static void ShowBodies(float shareOfStep)
    {
        foreach (var body in Rigidbody.Dynamic)
            body.Show(shareOfStep);
    }

    private static Simulation TakeNextSimulation()
    {
        var next = _nextSimulation?.Result ?? new Simulation();
        _nextSimulation = null;
        return next;
    }

    private static void EndSimulation()
    {
        if (_simulation is null)
            return;
        _simulation.Dispose();
        _simulation = null;
        _nextSimulation ??= Task.Run(() => new Simulation());
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        _simulation?.Dispose();
        _nextSimulation?.Result.Dispose();
        (_simulation, _nextSimulation) = (null, null);
        (Gravity, AutoStep, SolidLayers) = (EarthGravity, true, DefaultLayerOnly);
    }
}
