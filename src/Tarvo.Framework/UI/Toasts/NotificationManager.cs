/*
 * Holds a list of timed toasts and draws them in a column down the right edge. The first use of
 * Instance creates the manager on an object of its own that outlives scene changes, and OnCreate
 * registers DrawGUI with a scaler that does the same. Adding puts a toast at the front of the
 * list, OnUpdate ages and removes toasts, and DrawGUI places them afresh on each call.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Framework;

/// <summary>Shows short messages at the top right of the screen, newest on top, across scenes.</summary>
public sealed class NotificationManager : Behaviour
{
    private const float NotificationTabHeight = 1;
    private const int ReferenceWidth = 350;
    private const int ReferenceHeight = 700;

    private static NotificationManager? instance;

    private readonly List<NotificationWindow> notificationWindows = [];
    private IMGUIScaler scaler = null!;

    public static NotificationManager Instance => instance ??= Create();

    /// <summary>The live toasts, newest first.</summary>
    public IReadOnlyList<NotificationWindow> Toasts => notificationWindows;

    public static void AddNotification(string message, float time) =>
        Instance.notificationWindows.Insert(0, new NotificationWindow(message, time));

    public static void AddNotificationWithTexture(Texture texture, string? message, float time) =>
        Instance.notificationWindows.Insert(0, new NotificationWindow(message ?? "", time, texture));

    /// <summary>Always false, which keeps the scaler running.</summary>
    public bool DrawGUI(int width, int height)
    {
        // Converts the screen's width to the scaler's units, in which the toasts are measured.
        var right = Screen.Width / scaler.Scale;
        var y = 0f;
        // The toasts are structs, so they are walked by reference: MoveTo would otherwise change a
        // copy. The list must not grow or shrink during the walk.
        foreach (ref var toast in CollectionsMarshal.AsSpan(notificationWindows))
        {
            toast.MoveTo(right, y);
            if (toast.texture is null || toast.message.Length > 0)
                Gui.Box(toast.rect, toast.message);
            if (toast.texture is not null)
                Gui.Picture(toast.textureRect, toast.texture);
            // A toast of one line is 20 high, so the next one starts at 21.
            y += toast.rect.Height + NotificationTabHeight;
        }
        return false;
    }

    protected override void OnCreate()
    {
        Log.Info("[NotificationManager] Initialized");
        scaler = IMGUIScaler.Create("Notification", ReferenceWidth, ReferenceHeight, DrawGUI);
        scaler.Object.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        foreach (ref var toast in CollectionsMarshal.AsSpan(notificationWindows))
            toast.lifeTimer.Update(Time.Delta);
        // Removal waits until the walk over the list's span is over.
        notificationWindows.RemoveAll(static toast => toast.lifeTimer.Done);
    }

    private static NotificationManager Create()
    {
        var owner = new SceneObject("NotificationManager");
        owner.KeepAcrossScenes();
        return owner.Add<NotificationManager>();
    }

    /// <summary>
    /// Forgets the old manager at startup, so that the next use of Instance creates a new one.
    /// </summary>
    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => instance = null;
}
