using System.Collections;
using static Tarvo.Framework.IAPService;

namespace PlinxDash.Game;

/// <summary>Sees one real-money purchase through, across any change of scene: it covers the wait and shows a failure.</summary>
public sealed class IAPManager : Behaviour
{
    private const float EditorDelay = 0.5f;

    public Template loadingTemplate = null!;
    public Template purchaseFailedTemplate = null!;
    public AudioClip successSound = null!;

    private static int editorPurchaseCount;

    private SceneObject loading = null!;
    private PurchaseSuccessDelegate? onSuccess;
    private PurchaseFailDelegate? onFail;

    /// <summary>Where the most recent buy request came from, such as "shop".</summary>
    public static string? VantorLastPurchaseSource { get; set; }

    /// <param name="onPurchaseSuccess">Grants the product and saves; nothing else does.</param>
    public static void BuyProduct(
        string productId,
        string buySource,
        PurchaseSuccessDelegate? onPurchaseSuccess,
        PurchaseFailDelegate? onPurchaseFail = null
    )
    {
        Analytics.Event("iap_item_tapped").Set(CustomKeys.ItemName, productId).Send();
        VantorLastPurchaseSource = buySource;

        var manager = InstantiateLasting(Resources.Require<Template>(ResourceC.IAPManager)).Get<IAPManager>();
        (manager.onSuccess, manager.onFail) = (onPurchaseSuccess, onPurchaseFail);
        manager.loading = InstantiateLasting(manager.loadingTemplate);
        if (Application.IsEditor)
            manager.StartRoutine(manager.BuyInEditor(productId));
        else
            IAPService.Instance.BuyProduct(productId, manager.Succeed, manager.Fail);
    }

    private static SceneObject InstantiateLasting(Template template)
    {
        var instance = template.Instantiate();
        instance.KeepAcrossScenes();
        return instance;
    }

    /// <summary>Slow, and failing every second time, so that both screens get seen during development.</summary>
    private IEnumerator BuyInEditor(string productId)
    {
        yield return new WaitSeconds(EditorDelay);
        var mustFail = editorPurchaseCount++ % 2 == 1;
        IAPService.Instance.BuyProduct(productId, mustFail ? Refuse : Succeed, Fail);

        void Refuse(Purchase purchase) => Fail(new(purchase.Product, PurchaseFailReason.Cancelled, null));
    }

    // The caller hears last: should it throw, say on a full disk, the player is not left under the overlay.
    private void Succeed(Purchase purchase)
    {
        loading.Destroy();
        Object.Destroy();
        Audio.PlayOneShot(successSound);
        onSuccess?.Invoke(purchase);
    }

    private void Fail(PurchaseFailArgs failure)
    {
        loading.Destroy();
        StartRoutine(ShowFailure());
        onFail?.Invoke(failure);
    }

    private IEnumerator ShowFailure()
    {
        var popup = InstantiateLasting(purchaseFailedTemplate);
        var animator = popup.FindInChildren<Animator>()!;
        while (animator.Current.NormalizedTime < 1)
            yield return null;

        popup.Destroy();
        Object.Destroy();
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => (editorPurchaseCount, VantorLastPurchaseSource) = (0, null);
}
