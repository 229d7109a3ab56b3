/*
 * Assembles the service provider's object tree and registers it in the catalog together with the
 * ad, store, privacy and support screens. The provider's root gets one child each for analytics,
 * ads and purchases. On each of these sits the service component, with its handlers on children
 * below, added through Plug, which also marks where a handler is to run.
 */
namespace PlinxDash.Content;

/// <summary>The service provider's tree, and the screens of the stand-ins.</summary>
public static class SdkContent
{
    private static readonly Template Provider = new(
        ResourceC.ServiceProvider,
        () =>
        {
            var root = new SceneObject(ResourceC.ServiceProvider);
            root.Add<ServiceProvider>();
            AddAnalytics(root.Child("Analytics"));
            AddAds(root.Child("Ads"));
            AddPurchases(root.Child("Purchases"));
            return root;
        }
    );

    public static void AddTo(Catalog catalog)
    {
        // The keys come from the classes that own the resources, so a changed path there carries
        // over without an edit here.
        catalog.AddResource(ResourceC.ServiceProvider, Provider);
        catalog.AddResource(AttributionIdSettings.GetResourcesPath(), StoreCatalog.AttributionIds);
        catalog.AddResource(HouseAds.CardResource, AdScreens.Card);
        catalog.AddResource(HouseAds.BannerResource, AdScreens.Banner);
        catalog.AddResource(PretendStore.DialogResource, SdkDialogs.Store);
        catalog.AddResource(LocalPublisher.PrivacyViewResource, SdkDialogs.Privacy);
        catalog.AddResource(Support.AddressViewResource, SdkDialogs.SupportAddress);
    }

    private static void AddAnalytics(SceneObject service)
    {
        service.Add<AnalyticsService>();
        service.Plug(new EditorAnalyticsHandler(), ExecutionType.EditorOnly);
        service.Plug(new LumenoAnalyticsHandler(), ExecutionType.Both);
        service.Plug(new CrashReporterAnalyticsHandler(), ExecutionType.RuntimeOnly);
    }

    private static void AddAds(SceneObject service)
    {
        // The "Rules" child is created while the initialiser is evaluated, so the rule handler
        // exists before the service is added.
        service.Add(new AdService { adRuleHandler = service.Child("Rules").Add<AdRuleHandler>() });
        service.Plug(new VantorAdHandler(), ExecutionType.RuntimeOnly);
        // This handler and VantorAdHandler have opposite execution types, so the editor and a
        // running build each get one of the two. Changing one type alone would leave both or
        // neither in some environment.
        service.Plug(
            new CustomAdEditorHandler
            {
                interAdPopupTemplate = AdScreens.FakeInterstitial,
                rewardAdPopupTemplate = AdScreens.FakeRewarded,
                bannerAdPopupTemplate = AdScreens.Banner,
            },
            ExecutionType.EditorOnly
        );
        // The overlay is built together with the provider and parented to the ad service, so it
        // belongs to that tree. This handler bypasses Plug, so no execution type is set on it
        // here.
        service
            .Child("Loading")
            .Add(
                new AdLoadingHandler { loading = AdScreens.Overlay("AdOverlay", TopOrder.AdOverlay, service.Transform) }
            );
    }

    /// <summary>The log handler stays in the editor, since it counts a player's "cancel" as an error.</summary>
    private static void AddPurchases(SceneObject service)
    {
        // The service takes ids split by kind while PretendStore takes the whole product list,
        // both from StoreCatalog, so a product is added there and not here.
        service.Add(
            new IAPService
            {
                consumableProducts = StoreCatalog.Ids(consumable: true),
                nonConsumableProducts = StoreCatalog.Ids(consumable: false),
            }
        );
        service.Add(new PretendStore { products = StoreCatalog.Products });
        service.Plug(new NoAdsPurchaseHandler(), ExecutionType.Both);
        service.Plug(new VantorPurchaseEventHandler(), ExecutionType.RuntimeOnly);
        service.Plug(new EditorTestPurchaseHandler(), ExecutionType.EditorOnly);
        service.Plug(new PurchaseLogHandler(), ExecutionType.EditorOnly);
    }

    /// <summary>
    /// The type is set before the handler joins the tree, so it is already in place when the
    /// handler is added. The child takes the name of the runtime type, for example
    /// "PurchaseLogHandler", so plugging the same type twice into one service would give two
    /// children with one name.
    /// </summary>
    private static void Plug(this SceneObject service, Handler handler, ExecutionType where)
    {
        handler.executionType = where;
        service.Child(handler.GetType().Name).Add(handler);
    }
}
