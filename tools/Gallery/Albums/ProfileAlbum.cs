/*
 * Shoots the profile popup with its effect on the menu, the level and the swimmers, and then a
 * wardrobe picture for each item category. ShootPopup runs one game in order: the new player's
 * look first, then outfit items unlocked straight in the saved profile, then the places where the
 * outfit shows. Wardrobe needs no game, as it dresses a row of template dudes in an empty scene.
 */
namespace PlinxDash.Gallery;

internal sealed class ProfileAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootPopup(studio);
        foreach (var category in (ProfileItemCategory[])[.. Enum.GetValues<ProfileItemCategory>()])
        {
            using (studio.Models(() => Wardrobe(category), width: 5.2f, target: new Vector3(0, 0.9f, 0), pitch: 32))
                studio.Shot($"wardrobe-{category.ToString().ToLowerInvariant()}");
        }
    }

    private static void ShootPopup(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(30);
        game.Player.coinCurrency.value = 2500;
        game.SettleMenu().Wait(1);
        studio.Shot("menu");
        game.OpenProfile();
        studio.Shot("popup-head");
        // The head tab is left out because the popup opens on it and has just been shot.
        foreach (var category in (string[])["UpperBody", "LowerBody", "SkinColor"])
        {
            game.Click($"{category} tab").Wait(0.5f);
            studio.Shot($"popup-{category.ToLowerInvariant()}");
        }
        var profile = ProfileData.Get();
        profile.unlockedHeadItemsId.AddRange([0, 4, 10]);
        profile.unlockedUpperBodyItemsId.AddRange([2, 7]);
        profile.unlockedLowerItemsId.AddRange([0, 3]);
        profile.unlockedSkinColorItemsId.AddRange([2, 4]);
        // The ids stand for head, upper body, lower body and skin in that order, and each is among
        // those unlocked above. Keep it so when changing the outfit.
        profile.outfit = new Outfit(0, 7, 0, 2);
        game.Click("Close").Wait(0.5f);
        // Loads the menu again so that it is built with the new outfit.
        game.GoToMenu(30).Wait(1);
        studio.Shot("menu-dressed");
        game.OpenProfile();
        studio.Shot("popup-dressed");
        // Drags sideways across the figure, from 0.37 to 0.6 of the screen's width at one height,
        // to turn it.
        game.Drag(
            new Vector2(Screen.Width * 0.37f, Screen.Height * 0.75f),
            new Vector2(Screen.Width * 0.6f, Screen.Height * 0.75f)
        );
        studio.Shot("popup-turned");

        game.Click("Close").Wait(0.5f);
        game.PlayFromMenu().Wait(1);
        studio.Shot("level-icon");
        game.WinQuickly().ContinueAfterWin().Wait(2.5f);
        studio.Shot("swimmers");
    }

    /// <summary>Every item of a category, each on a dude of its own, in rows of four.</summary>
    private static void Wardrobe(ProfileItemCategory category)
    {
        new SceneObject("Sun").Turned(50, 30, 0).Add(new DirectionalLight());
        var count = ProfileItemDataContainer.Instance.allItemDatas.Count(item => item.itemCategory == category);
        // Uses the count as the range of ids, so a category's ids must run from 0 without gaps.
        for (var id = 0; id < count; id++)
        {
            var outfit = Outfit.DefaultOutfit();
            // Changes one part of the default outfit, so what differs between the dudes is the
            // item on show.
            outfit.SetOutfitID(category, id);
            var dude = DressedDude.Template.Instantiate();
            // Four to a row, 1.2 apart from x -1.8 to 1.8, with 1.8 between rows: id 5 stands at x
            // -0.6, z 1.8.
            dude.Transform.Position = new Vector3(-1.8f + id % 4 * 1.2f, 0, 1.8f * (id / 4));
            dude.Transform.Rotation = Quaternion.Euler(0, 180, 0);
            dude.Get<DressedCharacterModelBehaviour>().SetOutfit(outfit);
        }
    }
}
