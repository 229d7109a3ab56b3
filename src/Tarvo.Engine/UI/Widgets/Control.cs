namespace Tarvo.Engine;

/// <summary>A widget that the player works with the pointer.</summary>
public abstract class Control : Behaviour
{
    /// <summary>When off, it still stops the pointer but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now, which the groups above it also have a say in.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.Over(Transform).Interactable;

    internal virtual bool ShowsHand => true;
}
