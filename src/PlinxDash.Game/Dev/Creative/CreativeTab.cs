using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>
/// A page of the creative tab. Its state lives in class-wide fields, so that the tab made at each level start binds
/// the page that the overlay already shows to the new level.
/// </summary>
public abstract class CreativeSubTab : DevUITabBase
{
    /// <summary>The label of the page's button.</summary>
    public abstract string TabName { get; }

    /// <summary>Binds the page to the objects of the level that has just started.</summary>
    public abstract void InitAfterSceneLoad();

    public static void Notification(string message, float seconds) =>
        NotificationManager.AddNotification(message, seconds);
}

/// <summary>
/// Sets a level up for recording: recolours the board, frames the camera and hides the in-level UI. Only level scenes
/// draw it; elsewhere it is an empty page.
/// </summary>
public sealed class CreativeTab : DevUITabBase
{
    private static readonly Color SelectedColor = Color.Hex("#5BE37D");

    public readonly CreativeSubTab[] subTabs = [new ColorPickerSubTab(), new CameraSubTab(), new GameAndUISubTab()];
    public int selectedSubTabIndex;

    public CreativeTab()
    {
        // Made at every level start, logged in or not: a page that cannot bind must not stop the level.
        foreach (var subTab in subTabs)
            Log.Guard(subTab.InitAfterSceneLoad);
    }

    public override void OnGUI(int width, int height)
    {
        if (CustomSceneManager.GetSceneType() != SceneType.Level)
            return;
        var buttonWidth = width / 3;
        for (var i = 0; i < subTabs.Length; i++)
        {
            if (i > 0)
                Gui.SameLine();
            var color = i == selectedSubTabIndex ? SelectedColor : Color.Black;
            if (Gui.Button(subTabs[i].TabName, buttonWidth, textColor: color))
                selectedSubTabIndex = i;
        }
        Gui.BeginGroup();
        subTabs[selectedSubTabIndex].OnGUI(width, height);
        Gui.EndGroup();
    }
}
