namespace Tarvo.Engine;

/// <summary>Fades or switches off everything on and below its object.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>What all the groups on and above an object come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Over(Transform? transform)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Find<CanvasGroup>() is not { Enabled: true } group)
                continue;
            alpha *= Maths.Clamp01(group.Alpha);
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }
        return (alpha, interactable, blocks);
    }
}
