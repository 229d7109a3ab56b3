namespace Tarvo.Engine;

/// <summary>The UI's two turns in each frame.</summary>
internal static class UIFrame
{
    /// <summary>Clicks arrive before any update, on the layout that the player saw.</summary>
    public static void Begin()
    {
        CanvasStack.FitToScreen();
        Log.Guard(UIInput.Update);
    }

    /// <summary>Catches up with whatever the frame moved or added, just before drawing.</summary>
    public static void End()
    {
        CanvasStack.FitToScreen();
        Log.Guard(Layout.Update);
        GuiContext.RunPass();
    }
}
