/*
 * Describes a finger as a value that is replaced each frame. PressedAt begins a touch, and MovedTo
 * derives the next record from the last, so startPos, id and inputStartedOnUI carry over until the
 * next press. The camera helpers turn a screen position into a ray or a point on a plane, through
 * the main camera when none is given.
 */
namespace Tarvo.Framework;

/// <summary>One finger's state in this frame; positions are screen pixels.</summary>
public struct Finger
{
    private const float EditorDpi = 500;
    private const float FallbackDpi = 128;

    public Vector2 pos;
    public Vector2 oldPos;
    public Vector2 startPos;
    public bool downThisFrame;
    public bool upThisFrame;
    public bool down;
    public bool onUI;
    /// <summary>
    /// Fixed by the press, whereas onUI follows the finger from frame to frame.
    /// </summary>
    public bool inputStartedOnUI;

    /// <summary>Seconds of frame time since it went down.</summary>
    public float duration;
    public int id;

    /// <summary>Pixels travelled since it went down.</summary>
    public float totalDelta;

    public readonly bool downThisFrameNoUI => downThisFrame && !onUI;

    public static Finger Default(int id) => new() { id = id };

    /// <summary>A window doesn't know its density, so this is an assumption.</summary>
    public static float DPI() => Application.IsEditor ? EditorDpi : FallbackDpi;

    /// <summary>
    /// The plane's distance is the negated height, since its points satisfy Up · p + d = 0: for y =
    /// 2, d is -2.
    /// </summary>
    public static Vector3 HitY(Vector2 screenPos, float y, Camera? camera = null) =>
        HitPlane(screenPos, new Plane(Vector3.Up, -y), camera);

    public static Vector3 HitPlane(Vector2 screenPos, Plane plane, Camera? camera = null) =>
        VectorMath.RayToPointOnPlane(RayThrough(screenPos, camera), plane);

    /// <summary>
    /// At the editor's 500 pixels an inch, a move of 250 pixels gives 0.5.
    /// </summary>
    public readonly Vector2 DeltaInch() => (pos - oldPos) / DPI();

    public readonly Ray Ray(Camera? camera = null) => RayThrough(pos, camera);

    public readonly Vector3 HitY(float y, Camera? camera = null) => HitY(pos, y, camera);

    /// <summary>
    /// The old position equals the new one, so the frame of the press has no delta; duration and
    /// totalDelta start at zero.
    /// </summary>
    internal static Finger PressedAt(Vector2 screenPos, int id, bool onUI) =>
        new()
        {
            pos = screenPos,
            oldPos = screenPos,
            startPos = screenPos,
            downThisFrame = true,
            down = true,
            onUI = onUI,
            inputStartedOnUI = onUI,
            id = id,
        };

    /// <summary>This finger a frame later.</summary>
    internal readonly Finger MovedTo(Vector2 screenPos, bool released, bool nowOnUI) =>
        this with
        {
            pos = screenPos,
            oldPos = pos,
            downThisFrame = false,
            upThisFrame = released,
            down = !released,
            onUI = nowOnUI,
        };

    private static Ray RayThrough(Vector2 screenPos, Camera? camera) =>
        (camera ?? CameraExtensions.RequireMain()).ScreenPointToRay(screenPos);
}
