/*
 * Uses the profile screen as a player would, buying, claiming, wearing and taking off items, and
 * checks the saved profile, the cards, the slots, the model in the view, the menu dude and the
 * icon picture. Where a test needs owned items, it adds them straight to the unlocked lists, then
 * leaves the category and returns, so that the cards are laid out from the new lists. The icon is
 * redrawn a frame after a change, so checks of it follow a step. Two tests try each hat in turn,
 * one measuring the icon's picture and one the view.
 */
namespace PlinxDash.Game.Tests;

public sealed class ProfileTests
{
    private static ProfileItemDataContainer Catalogue => ProfileItemDataContainer.Instance;

    [Fact]
    public void A_new_player_owns_the_first_skin_and_sees_locked_items_claimable_first_then_by_price_and_level()
    {
        using var game = GameDriver.Boot().GoToMenu(30).OpenProfile();
        // An id of -1 means nothing worn; the skin alone starts at 0.
        Assert.Equal(new Outfit(-1, -1, -1, 0), game.Outfit);

        // Of the heads, levels 5, 15 and 25 are reached at level 30; the rest cost coins or wait for a level.
        Assert.Equal(
            [
                (1, "Claim"),
                (3, "Claim"),
                (5, "Claim"),
                (0, "300"),
                (2, "500"),
                (4, "800"),
                (6, "1200"),
                (8, "1800"),
                (7, "Unlock level 40 (locked)"),
                (9, "Unlock level 60 (locked)"),
                (10, "Unlock level 100 (locked)"),
            ],
            game.Cards
        );
        // The collection heading needs an owned item, and no head is owned yet.
        Assert.False(game.Shows("My Collection"));

        game.ChooseCategory(ProfileItemCategory.SkinColor);
        // A null label marks an owned item, which has neither a price nor a claim to show.
        Assert.Equal((0, null), game.Cards[0]);
        Assert.True(game.Shows("My Collection") && game.Shows("Get More"));
        Assert.True(CheckOn(game, 0));
    }

    [Fact]
    public void Coins_that_just_cover_the_price_buy_the_item_and_one_short_opens_the_shop_instead()
    {
        using var game = GameDriver.Boot().GoToMenu(30).OpenProfile();
        // Head 0 costs 300, so this is one coin short.
        game.Player.coinCurrency.value = 299;
        game.TapCard(0).Wait(0.5f);
        Assert.Single(game.All<ShopPopupComp>());
        // The model in the view is hidden while the shop is open and returns once it closes.
        Assert.False(ViewModel(game).bodyRenderer.Enabled);
        Assert.Empty(ProfileData.Get().unlockedHeadItemsId);
        Assert.Equal(299, Wallet.Coins);

        game.Click("Close").Wait(0.5f);
        Assert.True(ViewModel(game).bodyRenderer.Enabled);
        game.Player.coinCurrency.value = 300;
        game.TapCard(0);
        // 300 coins less the price of 300 leaves 0, and head 0 is the only one owned.
        Assert.Equal((0, 0), ((int)Wallet.Coins, ProfileData.Get().unlockedHeadItemsId.Single()));
        // Buying does not put the item on.
        Assert.Equal(Outfit.NoneEquippedItemID, game.Outfit.headItemID);
        Assert.Equal((0, null), game.Cards[0]);
        // Loaded from the save instead of the live player, so the purchase must already have been
        // written.
        Assert.Equal(0, SaveUtils.Load<PlayerData>().coinCurrency.value);
    }

    [Fact]
    public void A_reached_level_claims_its_item_and_one_not_reached_does_nothing()
    {
        using var game = GameDriver.Boot().GoToMenu(30).OpenProfile();
        // Card 7 waits for level 40 and ignores the tap at level 30; card 1 was reached and is
        // claimed.
        game.TapCard(7).TapCard(1);
        Assert.Equal([1], ProfileData.Get().unlockedHeadItemsId);
        Assert.Equal((1, null), game.Cards[0]);
    }

    [Fact]
    public void Wearing_an_item_dresses_the_slot_the_view_and_the_menu_dude_at_once_and_the_icon_a_frame_later()
    {
        using var game = GameDriver.Boot().GoToMenu(30);
        var icon = game.System<PlayerProfileIconSystem>();
        var firstIcon = icon.profileIconSprite;
        // The menu has taken a picture before the profile is opened, so there is an old one to
        // compare with.
        Assert.NotNull(firstIcon);
        game.OpenProfile().ChooseCategory(ProfileItemCategory.UpperBody);
        ProfileData.Get().unlockedUpperBodyItemsId.AddRange([2, 5]);
        // Leaving the category and coming back brings in the cards of the two items just added.
        game.ChooseCategory(ProfileItemCategory.LowerBody).ChooseCategory(ProfileItemCategory.UpperBody);

        var card = game.CardInView(2);
        game.Tap(card);
        Assert.Equal(2, game.Outfit.upperBodyItemID);
        Assert.True(CheckOn(game, 2));
        Assert.True(Wears(ViewModel(game), ProfileItemCategory.UpperBody, 2));
        Assert.True(Wears(MenuDude(game), ProfileItemCategory.UpperBody, 2));
        Assert.True(MenuDude(game).lifePreserverGO.ActiveSelf);
        Assert.Equal(2, Slot(game, ProfileItemCategory.UpperBody).itemID);
        Assert.NotNull(Slot(game, ProfileItemCategory.UpperBody).model);
        // The old sprite must still be there straight after the tap. This check has to stay ahead
        // of the step, which brings the new picture.
        Assert.Same(firstIcon, icon.profileIconSprite);
        game.Step();
        Assert.NotSame(firstIcon, icon.profileIconSprite);
        Assert.All(Icons(game), image => Assert.Same(icon.profileIconSprite, image.Sprite));

        // The picture's own sun shone only while it was taken.
        var sun = game.All<DirectionalLightStackComp>().Single().GetSceneObject();
        Assert.Same(sun.Get<DirectionalLight>(), DirectionalLight.Current);
        Assert.True(sun.ActiveInHierarchy);

        // The worn one comes off again; the slot takes it off as well.
        game.TapCard(2);
        Assert.Equal(-1, game.Outfit.upperBodyItemID);
        Assert.False(Wears(ViewModel(game), ProfileItemCategory.UpperBody, 2));
        // Item 5 goes on by its card and comes off by its slot, the second way to undress.
        game.TapCard(5).TapSlot(ProfileItemCategory.UpperBody);
        Assert.Equal(-1, game.Outfit.upperBodyItemID);
        // An empty slot shows the icon of its category.
        Assert.True(Slot(game, ProfileItemCategory.UpperBody).equipCategoryIcon.ActiveSelf);
        Assert.False(Wears(MenuDude(game), ProfileItemCategory.UpperBody, 5));
    }

    [Fact]
    public void The_worn_skin_cannot_be_taken_off()
    {
        using var game = GameDriver.Boot().GoToMenu(30).OpenProfile().ChooseCategory(ProfileItemCategory.SkinColor);
        ProfileData.Get().unlockedSkinColorItemsId.Add(3);
        game.ChooseCategory(ProfileItemCategory.Head).ChooseCategory(ProfileItemCategory.SkinColor);
        game.TapCard(3);
        Assert.Equal(3, game.Outfit.skinColorItemID);
        // A second tap takes a dress item off, but a skin has to stay, so the id remains 3 instead
        // of going to -1.
        game.TapCard(3);
        Assert.Equal(3, game.Outfit.skinColorItemID);
        Assert.Same(
            Catalogue
                .GetProfileItemData(ProfileItemCategory.SkinColor, 3)!
                .Object.Get<ProfileSkinColorItemData>()
                .material1,
            ViewModel(game).bodyRenderer.Materials[0]
        );
    }

    [Fact]
    public void A_drag_on_the_character_turns_it_and_it_turns_back_when_let_go()
    {
        using var game = GameDriver.Boot().GoToMenu(30).OpenProfile();
        var view = game.All<ProfileCharacterScreenComp>().Single().GetComponent<ProfileCharacterScreenComp>();
        var centre = view.touchRectTransform.ScreenRect.Center;
        var facing = view.modelTransform.LocalRotation;

        // Starting outside the view, a drag across it turns nothing.
        game.Drag(centre + new Vector2(0, view.touchRectTransform.ScreenRect.Size.Y), centre + new Vector2(200, 0));
        // The dot product of two unit rotations is the cosine of half the angle between them, so
        // above 0.9999 they differ by less than about 1.6 degrees.
        Assert.True(Quaternion.Dot(facing, view.modelTransform.LocalRotation) > 0.9999f);

        game.Drag(centre, centre + new Vector2(200, 0));
        var turned = view.modelTransform.LocalRotation;
        // Below 0.99 means a turn of more than about 16 degrees.
        Assert.True(Quaternion.Dot(facing, turned) < 0.99f);
        // Halfway through the timer the model must not have begun to turn back, hence the exact
        // comparison.
        game.Wait(view.characterRotationResetTimer.Duration * 0.5f);
        Assert.Equal(turned, view.modelTransform.LocalRotation);
        // Covers the rest of the timer and two seconds for turning back. The absolute value is
        // needed because a rotation and its negative are the same facing.
        game.Wait(view.characterRotationResetTimer.Duration + 2);
        Assert.True(Math.Abs(Quaternion.Dot(facing, view.modelTransform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void The_outfit_survives_a_restart_and_the_icon_shows_in_the_menu_and_in_levels()
    {
        using var game = GameDriver.Boot().GoToMenu(30).OpenProfile();
        ProfileData.Get().unlockedHeadItemsId.Add(4);
        game.ChooseCategory(ProfileItemCategory.UpperBody).ChooseCategory(ProfileItemCategory.Head).TapCard(4);

        // After a restart the outfit can only come from the save.
        game.Restart();
        game.WaitForScene().Step(2);
        Assert.Equal(new Outfit(4, -1, -1, 0), game.Outfit);
        Assert.True(Wears(MenuDude(game), ProfileItemCategory.Head, 4));
        Assert.All(Icons(game), image => Assert.NotNull(image.Sprite));

        game.PlayFromMenu().Step(2);
        Assert.True(game.IsInLevel);
        Assert.True(DirectionalLight.Current?.Object.ActiveInHierarchy);
        // A level has no light stack as the menu has, so its sun is checked through
        // DirectionalLight.Current.
        Assert.Empty(game.All<DirectionalLightStackComp>());
        // Needed before the next check, because Assert.All passes on an empty list.
        Assert.NotEmpty(Icons(game));
        Assert.All(Icons(game), image => Assert.NotNull(image.Sprite));
    }

    [Fact]
    public void A_scene_that_starts_in_the_outfit_of_the_last_picture_shows_it_again_and_one_after_a_change_takes_a_new_one()
    {
        using var game = GameDriver.Boot().GoToMenu(30);
        game.Step(2);
        var picture = game.System<PlayerProfileIconSystem>().profileIconTexture!;
        // The texture object is kept from scene to scene, so its version, not its identity, tells
        // whether it was drawn again.
        var taken = picture.Version;

        game.GoToLevel(30).Step(2);
        var inLevel = game.System<PlayerProfileIconSystem>();
        Assert.Same(picture, inLevel.profileIconTexture);
        Assert.Equal(taken, picture.Version);
        Assert.All(Icons(game), image => Assert.Same(inLevel.profileIconSprite, image.Sprite));

        // Written straight to the profile, with no card tapped, so the next scene has to notice by
        // itself that the picture is out of date.
        ProfileData.Get().outfit.headItemID = 4;
        game.GoToMenu(30).Step(2);
        Assert.True(picture.Version > taken);
        Assert.All(
            Icons(game),
            image => Assert.Same(game.System<PlayerProfileIconSystem>().profileIconSprite, image.Sprite)
        );
    }

    [Fact]
    public void Every_hat_is_framed_whole_in_the_round_icon_and_each_one_put_on_takes_a_new_picture()
    {
        using var game = OpenWithEveryHat(out var hats);

        var pictures = new List<(int Hat, Vector2 Low, Vector2 High, float Reach)>();
        // The hook runs when the icon's camera draws into its texture, so each picture is measured
        // with the model posed for it.
        Camera.TextureRenderer = (camera, _) => pictures.Add(Framing(camera));
        try
        {
            // One step per tap lets the picture of this hat be taken before the next hat goes on.
            foreach (var hat in hats)
                game.TapCard(hat).Step();
        }
        finally
        {
            // The hook is static and would outlast this test, so it is cleared even when an
            // assertion inside Framing throws.
            Camera.TextureRenderer = null;
        }

        // The same hats in the same order means exactly one picture for each, with none skipped
        // and none taken twice.
        Assert.Equal(hats, pictures.Select(picture => picture.Hat));
        Assert.All(
            pictures,
            picture =>
            {
                // The boxes of the hat and of the head lie in the camera's view, and the hat itself in the round
                // window as wide as the picture, in which it is shown.
                Assert.True(picture.Low.X >= 0 && picture.Low.Y >= 0, $"{picture}");
                Assert.True(picture.High.X <= 1 && picture.High.Y <= 1, $"{picture}");
                // 0.5 is the radius of the round window; the lower bound fails a hat that hardly
                // leaves the middle of the picture.
                Assert.InRange(picture.Reach, 0.1f, 0.5f);
            }
        );
    }

    [Fact]
    public void Every_hat_fits_the_dressed_dude_inside_the_view_and_clear_of_the_hint()
    {
        using var game = OpenWithEveryHat(out var hats);
        var view = game.All<ProfileCharacterScreenComp>().Single().GetComponent<ProfileCharacterScreenComp>();
        var canvas = view.touchRectTransform.Object.FindInParents<Canvas>()!;
        var hint = view.touchRectTransform.Object.AllInChildren<Label>().Single(label => label.Text == "Drag to turn");

        foreach (var hat in hats)
        {
            game.TapCard(hat).Step();
            var dude = DrawnPoints.ScreenRect(canvas.EventCamera, [view.modelTransform.Object]);
            // With room to spare above, for the sway of the idle clip and a turn by the player's drag.
            var whole = view.touchRectTransform.ScreenRect;
            // Keeps the lower corner and takes 5% off the height, so a view 400 high leaves 380
            // for the dude.
            var frame = new Rect(whole.Min, whole.Size - new Vector2(0, whole.Size.Y * 0.05f));
            Assert.True(Wears(ViewModel(game), ProfileItemCategory.Head, hat));
            // The overlap equals the dude's own rectangle only when no part of it lies outside the
            // frame.
            Assert.True(frame.Intersect(dude) == dude, $"hat {hat}: {dude} leaves {frame}");
            Assert.False(hint.Rect.ScreenRect.Overlaps(dude), $"hat {hat}: {dude} meets {hint.Rect.ScreenRect}");
        }
    }

    /// <summary>
    /// The hat that the icon's model wears, the corners on the picture of the box round the hat and the bare head,
    /// and how far from the picture's middle the hat reaches, all in widths of the picture.
    /// </summary>
    /// <summary>The profile open on its hats, every one of them owned, and their numbers.</summary>
    private static GameDriver OpenWithEveryHat(out List<int> hats)
    {
        var game = GameDriver.Boot().GoToMenu(30).OpenProfile();
        // Head ids count up from 0, so the number of heads gives them all: eleven heads make 0 to
        // 10.
        hats = Enumerable
            .Range(0, Catalogue.allItemDatas.Count(item => item.itemCategory == ProfileItemCategory.Head))
            .ToList();
        ProfileData.Get().unlockedHeadItemsId.AddRange(hats);
        // The hats were added behind the open screen's back; the change of category and back shows
        // them as owned.
        game.ChooseCategory(ProfileItemCategory.UpperBody).ChooseCategory(ProfileItemCategory.Head);
        return game;
    }

    /// <summary>
    /// Measures one icon picture while it is being drawn. The model is found under the camera's
    /// parent and the hat read from the profile, and points are projected to viewport coordinates,
    /// where the picture runs from 0 to 1 on both axes.
    /// </summary>
    private static (int Hat, Vector2 Low, Vector2 High, float Reach) Framing(Camera camera)
    {
        var model = camera.Object.Transform.Parent!.Object.FindInChildren<DressedCharacterModelBehaviour>()!;
        var hat = ProfileData.Get().outfit.headItemID;
        var worn = model.GetDressGO(ProfileItemCategory.Head, hat)!.Get<MeshRenderer>();
        // A hat that is switched off would still have bounds to measure, though it is not in the
        // picture.
        Assert.True(worn.Object.ActiveInHierarchy);
        var head = model.bodyRenderer.Pieces.Single(piece => piece.Joint.Object.Name == "Head");
        // The head's box is in the space of its mesh, so the joint's matrix takes it to the world
        // before it is joined to the hat's.
        var box = worn.Bounds.Including(head.Mesh.Bounds.Transformed(head.Joint.LocalToWorld));
        // Starting inside out lets the first corner set both limits.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Each bit of the number picks the low or high end of one axis: corner 5, binary 101, is
        // high X, low Y and high Z.
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var onPicture = camera.WorldToViewportPoint(point).XY;
            (low, high) = (Vector2.Min(low, onPicture), Vector2.Max(high, onPicture));
        }
        // Takes the real vertices, not the box, whose empty corners could reach past the round
        // window when the hat does not.
        var reach = worn.Pieces.Max(piece =>
        {
            var toWorld = piece.Joint.LocalToWorld;
            var farthest = 0f;
            foreach (var position in piece.Mesh.Positions)
            {
                var onPicture = camera.WorldToViewportPoint(Vector3.Transform(position, toWorld)).XY;
                farthest = Math.Max(farthest, Vector2.Distance(onPicture, new Vector2(0.5f)));
            }
            return farthest;
        });
        return (hat, low, high, reach);
    }

    /// <summary>
    /// Matches by id alone, and ids repeat between categories, so the item's own category has to be
    /// open. An item not yet owned has no such card and makes Single throw.
    /// </summary>
    private static bool CheckOn(GameDriver game, int itemID) =>
        game.All<UnlockedSkinCardComp>()
            .Single(card => card.GetComponent<SkinCardComp>().profileItemData.itemID == itemID)
            .GetComponent<UnlockedSkinCardComp>()
            .checkGO.ActiveSelf;

    /// <summary>
    /// An id for which the model has no object throws here instead of answering false.
    /// </summary>
    private static bool Wears(DressedCharacterModelBehaviour model, ProfileItemCategory category, int itemID) =>
        model.GetDressGO(category, itemID)!.ActiveSelf;

    /// <summary>
    /// Needs the profile open; this model is a different one from the menu dude, so tests check
    /// both.
    /// </summary>
    private static DressedCharacterModelBehaviour ViewModel(GameDriver game) =>
        game.All<ProfileCharacterScreenComp>()
            .Single()
            .GetComponent<ProfileCharacterScreenComp>()
            .modelTransform.Object.Get<DressedCharacterModelBehaviour>();

    /// <summary>
    /// Works only in the menu, where exactly one such character stands.
    /// </summary>
    private static DressedCharacterModelBehaviour MenuDude(GameDriver game) =>
        game.All<PlayerMainMenuCharacterComp>()
            .Single()
            .GetComponent<PlayerMainMenuCharacterComp>()
            .characterModelBehaviour;

    private static ProfileEquippedSlotComp Slot(GameDriver game, ProfileItemCategory category) =>
        game.All<ProfileEquippedSlotComp>()
            .Select(slot => slot.GetComponent<ProfileEquippedSlotComp>())
            .Single(slot => slot.itemCategory == category);

    /// <summary>
    /// Gives an empty list when the scene has no icons.
    /// </summary>
    private static List<Image> Icons(GameDriver game) =>
        [.. game.All<PlayerProfileIconComp>().Select(icon => icon.GetComponent<PlayerProfileIconComp>().iconImage)];
}
