namespace Tarvo.Ecs;

/// <summary>Starts filters, all on one shared mask so that none allocates.</summary>
public static class FilterExtensions
{
    private static ComponentMask? _cachedComponentMask;

    /// <summary>Starts a filter. Build and consume it in one expression: the next <c>Q()</c> clears its mask.</summary>
    public static Filter Q(this World world) => new(world, _cachedComponentMask ??= new ComponentMask());

    /// <summary>Drops the mask, whose width depends on the number of component types.</summary>
    internal static void Init() => _cachedComponentMask = null;
}
