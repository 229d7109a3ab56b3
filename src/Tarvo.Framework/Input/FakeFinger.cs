/*
 * Stands in for the pointer by rewriting one finger record and storing it in a private state,
 * which FingerInput hands to its readers between Start and End.
 */
namespace Tarvo.Framework;

/// <summary>A scripted finger for tutorials and bots. It doesn't advance by itself: each call holds until the next.</summary>
public sealed class FakeFinger
{
    private readonly FingerManagerBehaviour.State _state = new();

    /// <summary>
    /// Finger is a struct, so a change made here reaches readers only once UpdateData copies it
    /// into the state.
    /// </summary>
    public Finger finger;

    public void Start() => FingerInput.SetFakeData(_state);

    public void End() => FingerInput.ClearFakeData();

    public void DownScreen(Vector2 screenPos)
    {
        finger = Finger.PressedAt(screenPos, FingerInput.MainFinger, onUI: false);
        UpdateData();
    }

    public void DownWorld(Vector3 world, Camera? cam = null) =>
        DownScreen((cam ?? CameraExtensions.RequireMain()).WorldToScreenPoint(world).XY);

    public void UpScreen(Vector2 screenPos)
    {
        finger = finger.MovedTo(screenPos, released: true, nowOnUI: false);
        UpdateData();
    }

    public void Up() => UpScreen(finger.pos);

    public void UpdateData() => _state.SetCurrent(FingerInput.MainFinger, finger);
}
