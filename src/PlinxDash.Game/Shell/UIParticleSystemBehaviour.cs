namespace PlinxDash.Game;

/// <summary>Sorts the particle system on or below its UI rectangle in among the canvases.</summary>
public sealed class UIParticleSystemBehaviour : Behaviour
{
    public string sortingLayer = "";

    /// <summary>0 leaves the system's own order.</summary>
    public int sortingOrder;

    /// <summary>The one on the same object, unless set.</summary>
    public ParticleSystem? particleSystem;

    protected override void OnCreate()
    {
        particleSystem ??= Object.Get<ParticleSystem>();
        if (sortingOrder != 0)
            particleSystem.SortingOrder = sortingOrder;

        // Only canvases have sorting layers, and what hangs below one is drawn with it.
        var canvas = Object.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (
            true,
            sortingLayer,
            particleSystem.SortingOrder
        );
    }
}
