/*
 * Samples the pointer once per update and keeps the result in fingerStates. OnUpdate ages the
 * records, ReadPointer decides what happened since the last one, and GetNewFingerState builds the
 * next record from it. InitRuntime creates the single instance before the first scene and keeps it
 * across scene changes.
 */
namespace Tarvo.Framework;

/// <summary>Turns the pointer into finger 0's record, before any scene script runs.</summary>
public sealed partial class FingerManagerBehaviour : Behaviour
{
    public readonly State fingerStates = new();

    public static FingerManagerBehaviour Instance { get; private set; } = null!;

    public override int ExecutionOrder => -999;

    protected override void OnUpdate()
    {
        // Must run first: it copies the current records to the old ones, which GetOld then reads.
        fingerStates.Advance();
        var old = fingerStates.GetOld(FingerInput.MainFinger);
        if (ReadPointer(old) is { } touch)
            fingerStates.SetCurrent(old.id, GetNewFingerState(old, touch));
    }

    private static TouchEvent? ReadPointer(in Finger old)
    {
        // A press wins over a release in the same frame. If the pointer is up by the next frame,
        // the last return below releases the finger there.
        if (Pointer.WentDown)
            return new TouchEvent(DownThisFrame: true, UpThisFrame: false, UIInput.IsPointerOverUI, Pointer.Position);
        // A held pointer whose press was never recorded is ignored.
        if (!old.down)
            return null;
        if (Pointer.WentUp || Pointer.IsDown)
            return new TouchEvent(DownThisFrame: false, Pointer.WentUp, UIInput.IsPointerOverUI, Pointer.Position);

        // It vanished without a release, so it is let go where it was last seen.
        return new TouchEvent(DownThisFrame: false, UpThisFrame: true, old.onUI, old.pos);
    }

    private static Finger GetNewFingerState(in Finger old, in TouchEvent touch)
    {
        if (touch.DownThisFrame)
            return Finger.PressedAt(touch.ScreenPosition, old.id, touch.OnUI);

        var finger = old.MovedTo(touch.ScreenPosition, touch.UpThisFrame, touch.OnUI);
        finger.duration += Time.Delta;
        // MovedTo has put the last position in oldPos, so this adds just this frame's step.
        finger.totalDelta += Vector2.Distance(finger.pos, finger.oldPos);
        return finger;
    }

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void InitRuntime()
    {
        var host = new SceneObject("[Tarvo] FingerManagerBehaviour");
        host.KeepAcrossScenes();
        Instance = host.Add<FingerManagerBehaviour>();
    }

    private readonly record struct TouchEvent(bool DownThisFrame, bool UpThisFrame, bool OnUI, Vector2 ScreenPosition);
}
