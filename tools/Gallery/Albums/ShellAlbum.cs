/*
 * Photographs the screens that stand outside of play. The boot screen needs a bare engine driver
 * and the refused save needs a booted game with a menu. The others go through OverThePark, which
 * opens each one over a plain seaside backdrop in a scene of its own, so none can cover or disturb
 * the next.
 */
namespace PlinxDash.Gallery;

/// <summary>The screens around the game: boot, loading, settings, and those of the stand-in SDKs.</summary>
internal sealed class ShellAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        // Driven without GameDriver, so that half a second after the start the preload screen can
        // still be caught.
        using (var game = new EngineDriver(GameContent.Definition))
        {
            game.Wait(0.5f);
            studio.Shot("preload");
        }

        // Over the menu that the player sees when the disk first refuses a save.
        using (var game = GameDriver.Boot())
        {
            game.GoToMenu(20).SettleMenu();
            // Shown directly, so no save has to fail for the picture.
            SaveRefusedNotice.Show();
            game.Wait(0.5f);
            studio.Shot("save-refused");
        }

        OverThePark(studio, "loading", () => Resources.Require<Template>(ResourceC.LoadingUI).Instantiate());
        OverThePark(studio, "settings", () => SettingsPopup.InLevel.Instantiate());
        OverThePark(studio, "privacy", new LocalPublisher().ShowPrivacySettings);
        OverThePark(
            studio,
            "store",
            () =>
                SdkView
                    .Open<StoreDialogView>(PretendStore.DialogResource)
                    .Offer(StoreCatalog.Products[1], () => { }, () => { })
        );
        OverThePark(
            studio,
            "support-address",
            () => SdkView.Open<SupportAddressView>(Support.AddressViewResource).Show("support@plinxdash.example")
        );
        OverThePark(studio, "ad-card", () => new HouseAds().ShowRewarded(default, default, ""));
        OverThePark(
            studio,
            "ad-overlay",
            () =>
            {
                new HouseAds().ShowBanner();
                AdScreens.Overlay("AdOverlay", TopOrder.AdOverlay, new SceneObject("Ads").Transform);
            }
        );
        OverThePark(
            studio,
            "fake-interstitial",
            () =>
            {
                new HouseAds().ShowBanner();
                AdScreens.FakeInterstitial.Instantiate();
            }
        );
        OverThePark(studio, "fake-rewarded", () => AdScreens.FakeRewarded.Instantiate());
        OverThePark(
            studio,
            "toasts",
            () =>
            {
                // All three are added before the game steps again, so one picture shows how they
                // share the screen.
                NotificationManager.AddNotification("A longer message is broken after every thirty letters.", 2);
                NotificationManager.AddNotificationWithTexture(Icons.Coin.Texture, "Coins added", 2);
                NotificationManager.AddNotification("Saved", 2);
            }
        );
    }

    /// <summary>
    /// The backdrop's scene has taken its first step before open runs, so the action can add
    /// objects to a running scene. It then has 1.2 seconds to come to rest before the picture, and
    /// the scene is disposed on return.
    /// </summary>
    private static void OverThePark(Studio studio, string name, Action open)
    {
        using var game = studio.Scene(() => Ui.Screen("Park").Seaside());
        open();
        game.Wait(1.2f);
        studio.Shot(name);
    }
}
