/*
 * Drives one frame of the interface in two halves. Update shows delayed objects, spawns from
 * clicked buttons, runs the widget systems and then applies state changes. LateUpdate removes the
 * click, toggle and state marks, so it has to follow Update in each frame: the marks would
 * otherwise be handled again in the next one.
 */
namespace Tarvo.Framework;

/// <summary>Runs the interface's systems in their fixed order, after the game's own.</summary>
public sealed class UISystem : SystemBase
{
    public void Update()
    {
        ShowDelayedObjects();
        SpawnFromClickedButtons();
        Get<PopupUISystem>().Update();
        Get<BarUISystem>().Update();
        Get<CurrencyUISystem>().Update();
        Get<SelectionGroupSystem>().Update();
        // Comes last, so that states changed by the systems above are shown in the same frame.
        HandleUIStateChanges();
    }

    public void HandleUIStateChanges()
    {
        Get<PopupUISystem>().HandleUIStateChanges();
        Get<ImageSystem>().HandleUIStateChanges();
        Get<MiscSystem>().HandleStateChanges();
    }

    public void LateUpdate()
    {
        // Only the entities that carry each tag: a filter without it would queue a removal for every entity.
        Q().Include<UIStateChangedComp>().RemoveComponentAll<UIStateChangedComp>();
        Q().Include<ClickedComp>().RemoveComponentAll<ClickedComp>();
        Q().Include<ToggleChangedComp>().RemoveComponentAll<ToggleChangedComp>();
        PopupStack.Settle(World);
        // Sorting orders are updated after the popup stack has settled.
        Get<PopupUISystem>().UpdateSortingOrders();
    }

    private void ShowDelayedObjects() =>
        Q()
            .For(
                static (Entity entity, ref ShowLaterComp showLater) =>
                {
                    if (!showLater.timer.Update(Time.Delta))
                        return;

                    showLater.SetShown(true);
                    // Without its component the entity drops out of this query, so its objects are
                    // shown just once.
                    entity.RemoveComponent<ShowLaterComp>();
                }
            );

    private void SpawnFromClickedButtons() =>
        Q()
            .Include<ClickedComp>()
            .For(
                static (Entity entity, ref SpawnerButtonComp button) => entity.World.Instantiate(button.entityTemplate)
            );
}
