/*
 * Registers the menu scene with the catalog and, when the scene is built, lays out the view, the
 * pool, the trees and the canvases before the controller that ties them together.
 */
namespace PlinxDash.Content;

/// <summary>The main menu: a day at the pool, with the logo, the counters and the buttons over it.</summary>
public static class MainMenuScene
{
    public static void AddTo(Catalog catalog) => catalog.AddScene(CustomSceneManager.MainMenuScene, Build);

    private static void Build()
    {
        // The camera comes first because the trees take its transform and the controller at the
        // end keeps the camera itself.
        var camera = Lagoon.Camera();
        camera.Object.Feed<MainCameraStackComp>();
        Lagoon.Sun().Feed<DirectionalLightStackComp>();
        Lagoon.Build();
        TreeGroup.Build(new SceneObject("Trees"), camera.Transform);

        MainMenuCanvas.Build();
        CurrencyCanvas.InMenu.Instantiate();

        var controller = new SceneObject("MainMenuController");
        var templates = controller.Add(
            new MainMenuTemplateReferences
            {
                iapShopPopupTemplate = ShopPopup.Template,
                outOfHeartPopup = OutOfHeartPopup.Template,
                noAdsPopup = NoAdsOffer.Template,
            }
        );
        controller.Add(new MainMenuController { mainMenuTemplateReferences = templates, mainMenuCamera = camera });
    }
}
