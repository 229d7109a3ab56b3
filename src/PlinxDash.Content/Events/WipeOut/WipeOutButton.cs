/*
 * Builds the event's round button into the given menu column and hands its parts to
 * WipeOutButtonUIComp, along with the templates of the event popup and of the join, failed and won
 * popups.
 */
namespace PlinxDash.Content;

/// <summary>The wipe-out's round button in the menu's right column, authored open; the rules lock or hide it.</summary>
internal static class WipeOutButton
{
    public static void Build(RectTransform column)
    {
        // The view brings both an open and a locked look. Neither is switched here; the component
        // receives both as its states.
        var view = column.EventButton("WipeOutButton", WipeOutArt.Icon, WipeOutArt.HotPink);
        view.Object.Feed(new ButtonSerialized { component = new() { buttons = [view.Button.Button] } })
            .Feed(
                new WipeOutButtonUIComp
                {
                    activeStateSceneObject = view.Open.Object,
                    inactiveStateSceneObject = view.Locked.Object,
                    wipeOutPopupTemplate = WipeOutPopup.Template,
                    joinWipeOutPopupTemplate = WipeOutJoinPopups.Join,
                    joinFailedWipeOutPopupTemplate = WipeOutJoinPopups.Failed,
                    joinWonWipeOutPopupTemplate = WipeOutJoinPopups.Won,
                    unlockAtLevelText = view.LockedLevel,
                    timeLeftText = view.Timer,
                }
            );
    }
}
