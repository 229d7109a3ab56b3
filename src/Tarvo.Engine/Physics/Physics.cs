namespace Tarvo.Engine;

/// <summary>Casts against colliders, and the stepping of rigid bodies. Without a dynamic body a step costs nothing.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const int DefaultLayerOnly = 1;
    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    private static Simulation? simulation;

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
        int layerMask = AllLayers
    ) => SphereCast(ray, 0, out hit, distance, layerMask);

    /// <summary>Finds the first collider that a sphere touches along a ray, leaving out any that it starts on.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RaycastHit hit,
        float distance = float.PositiveInfinity,
        int layerMask = AllLayers
    )
    {
        var cast = new Cast(ray, radius, distance);
        foreach (var collider in Collider.Active)
        {
            if (IsOnLayers(collider, layerMask))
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
    internal static void Interpolate(float shareOfStep)
    {
        if (AutoStep)
            ShowBodies(shareOfStep);
    }

    internal static bool IsOnLayers(Collider collider, int layerMask) => (layerMask & (1 << collider.Object.Layer)) != 0;

    private static void Simulate(float seconds)
    {
        if (Rigidbody.Dynamic.Count == 0)
            EndSimulation();
        else if (seconds > 0)
            (simulation ??= new Simulation()).Step(seconds);
    }

    private static void ShowBodies(float shareOfStep)
    {
        foreach (var body in Rigidbody.Dynamic)
            body.Show(shareOfStep);
    }

    private static void EndSimulation()
    {
        simulation?.Dispose();
        simulation = null;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        EndSimulation();
        Collider.Active.Clear();
        Rigidbody.Dynamic.Clear();
        (Gravity, AutoStep, SolidLayers) = (EarthGravity, true, DefaultLayerOnly);
    }
}
