namespace PlinxDash.Game;

/// <summary>Sorts a particle system in among the canvases.</summary>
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
        particleSystem.SortingLayer = sortingLayer;
        if (sortingOrder != 0)
            particleSystem.SortingOrder = sortingOrder;
    }
}
