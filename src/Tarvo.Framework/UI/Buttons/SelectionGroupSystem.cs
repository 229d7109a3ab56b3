/*
 * Each update scans every group for a button marked with ClickedComp and, when it finds one,
 * rewrites the active state of all that group's buttons.
 */
namespace Tarvo.Framework;

/// <summary>Selects the clicked button of a group and deselects the others.</summary>
public sealed class SelectionGroupSystem : SystemBase
{
    public void Update() =>
        Q()
            .For(
                static (ref SelectionGroupComp group) =>
                {
                    var clicked = Array.FindIndex(group.buttons, static button => button.HasComponent<ClickedComp>());
                    if (clicked < 0)
                        return;

                    // Clicking the active button clears the whole group, unless disableDeselection
                    // is set.
                    var selects = group.disableDeselection || !group.buttons[clicked].IsUIActive();
                    for (var i = 0; i < group.buttons.Length; i++)
                        group.buttons[i].SetUIActive(selects && i == clicked);
                }
            );
}
