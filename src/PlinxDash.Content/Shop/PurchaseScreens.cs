/*
 * Registers the purchase manager in the resource catalogue and gives it the two screens it needs,
 * an overlay for loading and a notice for failure. AddTo is the way in; the templates hold build
 * functions, and the manager's function hands over the other two templates along with the success
 * sound. Both screens use the order TopOrder.Purchase.
 */
namespace PlinxDash.Content;

/// <summary>What covers the game while the store works, and what says that it did not.</summary>
public static class PurchaseScreens
{
    private const float FailureSeconds = 1.8f;

    /// <summary>
    /// The alpha track comes before On("Panel"), so it fades the whole notice, while the scale and
    /// the shake after it move the panel alone and leave the dimming still.
    /// </summary>
    private static readonly AnimatorController Failure = new AnimatorController().State(
        "PurchaseFailedAnim",
        AnimationClip
            .Once(FailureSeconds)
            .Alpha((0, 1), (0.9f, 1), (1, 0))
            .On("Panel")
            .Scale((0, 0.6f), (0.14f, 1, Ease.OutBack), (0.9f, 1), (1, 0.7f, Ease.InBack))
            .TurnZ(t => 3 * Wave.Shake(Maths.InverseLerp(0.1f, 0.4f, t), 3))
    );

    private static readonly Template Loading = new(
        "PurchaseLoading",
        () => AdScreens.Overlay("PurchaseLoading", TopOrder.Purchase)
    );

    private static readonly Template Failed = new("PurchaseFailedPopup", BuildFailed);

    private static readonly Template Manager = new(
        ResourceC.IAPManager,
        () =>
            new SceneObject(ResourceC.IAPManager)
                .Add(
                    new IAPManager
                    {
                        loadingTemplate = Loading,
                        purchaseFailedTemplate = Failed,
                        successSound = Sounds.Purchase,
                    }
                )
                .Object
    );

    public static void AddTo(Catalog catalog) => catalog.AddResource(ResourceC.IAPManager, Manager);

    private static SceneObject BuildFailed()
    {
        var screen = Ui.Screen("PurchaseFailedPopup", TopOrder.Purchase, TopOrder.Layer);
        var notice = screen.Group("Notice");
        // Gives the clip's alpha track one value that fades the dimming and the panel together.
        notice.Object.Add<CanvasGroup>();
        UiMotion.Animate(notice.Object, Failure);
        notice.Dim();

        var body = notice.Panel("Purchase Failed", ribbon: Tone.Danger).Body;
        var picture = body.Icon(Icons.Shop, 260).Rect;
        picture.Icon(Surfaces.RoundFace(Tone.Danger), 120).At(112, -84).Rect.Icon(Icons.Alert, 80);
        body.Text("The purchase was\nnot completed.", 50);
        screen.Object.Add(new AudioSource { Clip = Sounds.WrongTap });
        return screen.Object;
    }
}
