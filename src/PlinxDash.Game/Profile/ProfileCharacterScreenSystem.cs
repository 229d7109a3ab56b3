/*
 * Dresses the popup's model, turns it about its upright axis with a finger drag, and eases it back
 * to face the viewer. ProfilePopupSystem runs it after the cards and slots, so the outfit event
 * that either creates is seen here in the same frame. Within a frame the drag comes first, since
 * it restarts the timer that holds off the turn back.
 */
namespace PlinxDash.Game;

/// <summary>The popup's whole character: a finger turns it, it turns back to face the viewer, and it wears the outfit.</summary>
public sealed class ProfileCharacterScreenSystem : SystemBase
{
    private static readonly Quaternion FacingViewer = Quaternion.Euler(0, 180, 0);

    public void PreAwake() => C().For(static (ref ProfileCharacterScreenComp view) => Dress(view));

    public void Update()
    {
        var finger = FingerInput.Default();
        var outfitChanged = !Q().Include<ProfileCharacterEquipmentChangedComp>().IsEmpty();
        Q()
            .For(
                (ref ProfileCharacterScreenComp view) =>
                {
                    Drag(ref view, finger);
                    TurnBack(ref view);
                    if (outfitChanged)
                        Dress(view);
                }
            );
    }

    private static void Dress(ProfileCharacterScreenComp view) =>
        view.modelTransform.Object.Get<DressedCharacterModelBehaviour>().RefreshPlayerOutfit();

    private static void Drag(ref ProfileCharacterScreenComp view, Finger finger)
    {
        var touch = view.touchRectTransform;
        // Tests where the finger went down, so a drag that began inside goes on when the finger
        // leaves the area.
        if (
            !finger.down
            || !touch.ContainsScreenPoint(finger.startPos, touch.Object.FindInParents<Canvas>()?.EventCamera)
        )
            return;
        view.characterRotationResetTimer.Restart();
        var turn = -(view.modelRotateSpeed * finger.DeltaInch().X);
        var model = view.modelTransform;
        model.LocalRotation *= Quaternion.Euler(0, turn, 0);
    }

    private static void TurnBack(ref ProfileCharacterScreenComp view)
    {
        if (!view.characterRotationResetTimer.Update(Time.Delta))
            return;
        var model = view.modelTransform;
        // A share of the angle still left: speed 5 over 0.02 s gives 0.1, and the cap stops a long
        // frame from overshooting.
        var share = MathF.Min(1, view.characterRotationResetSpeed * Time.Delta);
        model.LocalRotation = Quaternion.Slerp(model.LocalRotation, FacingViewer, share);
    }
}
