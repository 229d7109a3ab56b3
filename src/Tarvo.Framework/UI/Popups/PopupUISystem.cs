using System.Collections;

namespace Tarvo.Framework;

/// <summary>Keeps the newest popup active and on top, hides those below it, and closes popups.</summary>
public sealed class PopupUISystem : SystemBase
{
    private readonly List<Routine> popupAnimateAndDestroyRoutines = [];

    public void Update()
    {
        StepCloseAnimations();
        OpenFromClickedButtons();
        ActivateOnlyTopmost();
        CloseRequestedPopups();
        PopupStack.Pass(World);
    }

    public void HandleUIStateChanges()
    {
        Q()
            .Include<UIStateChangedComp>()
            .For(
                static (ref PopupComp popup, ref UIStateComp ui) =>
                    popup.graphicRaycaster.Enabled = ui.state == UIStateComp.Active
            );

        Q()
            .Include<UIStateChangedComp>()
            .For(
                static (ref PopupAnimationComp animation, ref UIStateComp ui) =>
                {
                    foreach (var part in animation.popupAnimationsList)
                    {
                        if (ui.state == UIStateComp.Active)
                            part.animator.Play(part.revealAnimation, 0);
                        else if (ui.state == UIStateComp.Inactive)
                            part.animator.Play(part.hideAnimation, 0);
                    }
                }
            );
    }

    public void UpdateSortingOrders()
    {
        var order = 0;
        foreach (var popup in PopupStack.OldestFirst(World))
            popup.GetComponent<PopupComp>().canvas.SortingOrder = ++order;
    }

    /// <summary>
    /// Lifts what the player sees of the popups onto the screen that covers a scene being left, just above it: the
    /// newest open one, which closes, and those still playing their way out. So each plays its way out into that
    /// screen, as a view in front of it fades into it, and nothing of the scene behind them shows again as they go.
    /// Hands back the popups lifted, which are gone once they have played out.
    /// </summary>
    public List<Entity> LeaveOnto(Canvas cover)
    {
        var lifted = new List<(Entity Popup, Canvas Canvas)>();
        Q()
            .For(
                (Entity popup, ref PopupAnimationComp animation) =>
                {
                    if (popup.HasComponent<PopupComp>() && !PopupStack.IsTopmost(popup))
                        return;
                    if (animation.popupAnimationsList is not [var part, ..])
                        return;
                    if (part.animator.Object.FindInParents<Canvas>()?.Root is { Enabled: true } canvas)
                        lifted.Add((popup, canvas));
                }
            );

        // The open one was opened over those still closing, and stays over them.
        lifted.Sort(static (a, b) => a.Popup.HasComponent<PopupComp>().CompareTo(b.Popup.HasComponent<PopupComp>()));
        for (var i = 0; i < lifted.Count; i++)
        {
            var (popup, canvas) = lifted[i];
            (canvas.SortingLayer, canvas.SortingOrder) = (cover.SortingLayer, cover.SortingOrder + 1 + i);
            if (popup.HasComponent<PopupComp>())
                Close(popup, popup.GetComponent<PopupComp>().graphicRaycaster);
        }
        return lifted.ConvertAll(static leaving => leaving.Popup);
    }

    /// <summary>Plays one close animation; the last of a popup's to end destroys it.</summary>
    public IEnumerator AnimateAndDestroy(Entity popupEntity, Animator animator, string state)
    {
        if (popupEntity.IsAlive())
            animator.Play(state, 0);

        do yield return Routine.Wait;
        while (popupEntity.IsAlive() && IsStillPlaying(animator, state));

        if (popupEntity.IsAlive() && --popupEntity.GetComponent<PopupAnimationComp>().playingHideAnimationCount == 0)
            popupEntity.Destroy();
    }

    private static bool IsStillPlaying(Animator animator, string state) =>
        animator.Current.NormalizedTime < 1 && animator.Current.Is(state);

    private void StepCloseAnimations()
    {
        for (var i = popupAnimateAndDestroyRoutines.Count - 1; i >= 0; i--)
        {
            if (popupAnimateAndDestroyRoutines[i].Update())
                popupAnimateAndDestroyRoutines.RemoveAt(i);
        }
    }

    private void OpenFromClickedButtons() =>
        Q()
            .Include<ClickedComp>()
            .For(
                static (Entity entity, ref PopupSpawnerButtonComp button) =>
                    entity.World.Instantiate(button.popupTemplate)
            );

    private void ActivateOnlyTopmost()
    {
        PopupStack.UpdateStack(World);
        Q()
            .Include<PopupComp>()
            .For(
                static (Entity popup, ref UIStateComp ui) =>
                {
                    if (ui.state is UIStateComp.Active or UIStateComp.Inactive)
                        popup.SetUIActive(PopupStack.IsTopmost(popup));
                }
            );
    }

    private void CloseRequestedPopups() => Q().For(CloseRequestedStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<PopupComp> CloseRequestedStep =>
        field ??= (Entity entity, ref PopupComp popup) =>
        {
            if (popup.IsCloseButtonClicked())
                Close(entity, popup.graphicRaycaster);
            popup.closePopup = false;
        };

    private void Close(Entity popup, InputReceiver input)
    {
        popup.RemoveComponent<PopupComp>();
        input.Enabled = false;
        if (!StartCloseAnimations(popup))
            popup.Destroy();
    }

    private bool StartCloseAnimations(Entity popup)
    {
        if (!popup.HasComponent<PopupAnimationComp>())
            return false;

        ref var animation = ref popup.GetComponent<PopupAnimationComp>();
        foreach (var part in animation.popupAnimationsList)
        {
            if (string.IsNullOrEmpty(part.hideAnimation))
                continue;

            popupAnimateAndDestroyRoutines.Add(
                new Routine(AnimateAndDestroy(popup, part.animator, part.hideAnimation))
            );
            animation.playingHideAnimationCount++;
        }
        return animation.playingHideAnimationCount > 0;
    }
}
