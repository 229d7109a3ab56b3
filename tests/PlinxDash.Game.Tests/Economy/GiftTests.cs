/*
 * Checks gift groups from merging through payment to display. The first two tests work on the
 * data: MergeGifts must sum amounts without touching its sources, and ApplyToPlayerData must pay
 * in the order of the array. The other two build views in a running level and read the cards'
 * labels and rectangles. Package makes the groups for the tests from pairs of type and amount.
 */
using static PlinxDash.Game.GiftType;

namespace PlinxDash.Game.Tests;

public sealed class GiftTests
{
    [Fact]
    public void Merging_sums_each_type_in_order_of_first_appearance_and_leaves_the_sources_alone()
    {
        GiftGroup[] groups =
        [
            Package((Coin, 100), (ShuffleTool, 1)),
            Package((ShuffleTool, 2), (UnlimitedHeart, 30)),
            Package((Coin, 50)),
        ];

        var merged = GiftGroup.MergeGifts(groups);

        // Coin stands in the first and third group, 100 + 50 = 150, and ShuffleTool in the first
        // two, 1 + 2 = 3. UnlimitedHeart comes last because it is first met in the second group.
        Assert.Equal(
            [(Coin, 150), (ShuffleTool, 3), (UnlimitedHeart, 30)],
            merged.Select(group => (group.gifts.Single().type, group.gifts[0].amount))
        );
        // Summing into the first group's own gift would leave 150 here.
        Assert.Equal(100, groups[0].gifts[0].amount);
    }

    [Fact]
    public void Gifts_are_paid_in_order_until_one_of_an_unknown_type()
    {
        using var game = GameDriver.Boot();
        var reward = Package(
            (Coin, 25),
            (ShuffleTool, 1),
            (ExtendPoolAreaTool, 2),
            (PickAnyTool, 3),
            (MagicWandTool, 4),
            (UnlimitedHeart, 60),
            (UnlimitedHeart, 60),
            ((GiftType)99, 1),
            (Coin, 1000)
        );

        Assert.Throws<ArgumentOutOfRangeException>(() => reward.ApplyToPlayerData(game.Player));

        // The tools stand in the order of their gifts, whose amounts 1 to 4 all differ, so a
        // payment to the wrong tool shows.
        ToolType[] tools = [ToolType.Shuffle, ToolType.ExtendPoolArea, ToolType.PickAny, ToolType.MagicWand];
        Assert.Equal(
            [1, 2, 3, 4],
            tools.Select(tool => game.Player.toolMap.GetNumber(ToolManager.Instance.GetToolScriptable(tool)!.saveId))
        );
        // The start of 100 plus the first 25: the 1000 after the unknown type is not paid, and
        // what came before it is not taken back.
        Assert.Equal(125, game.Player.coinCurrency.value);
        // Two grants of 60 minutes add up to 120; the tolerance covers time that passes during the
        // test.
        Assert.Equal(120, game.Player.heartData.UnlimitedHeartTimeLeft().TotalMinutes, 0.1);
    }

    [Theory]
    [InlineData(1, "x25")]
    [InlineData(2, "x25", "45m")]
    [InlineData(3, "x25", "45m", "1h 0m")]
    public void A_package_opens_deals_a_labelled_card_for_each_gift_and_closes_on_a_tap(
        int count,
        params string[] labels
    )
    {
        using var game = GameDriver.Play("R R R\n. . .");
        (GiftType, int)[] gifts = [(Coin, 25), (UnlimitedHeart, 45), (UnlimitedHeart, 60)];
        var popup = game.World.Instantiate(PackageOpenPopup.Template);

        // The range takes the first count gifts, so each row adds one card: an amount as "x25",
        // minutes below an hour as "45m", and 60 minutes as "1h 0m".
        popup.GetComponent<PackageOpenPopupComp>().Setup(Package(gifts[..count]));
        game.Wait(2.2f);

        Assert.Equal(
            labels,
            popup.GetSceneObject().AllInChildren<GiftWithTextBehaviour>().Select(card => card.text.Text)
        );
        game.Click("Collect").Wait(0.5f);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void A_packages_view_shows_each_of_its_gifts_with_its_amount_side_by_side_and_widens_to_fit_them()
    {
        using var game = GameDriver.Play("R R R\n. . .");
        var holder = Ui.Piece("Holder", 0, 0);
        var view = GiftViews.Table.Show(Package((Coin, 100), (ShuffleTool, 1), (PickAnyTool, 1)), holder)!;
        // The rectangles are measured below without a frame being stepped, so the layout has to be
        // brought up to date here.
        Layout.Rebuild(view.Rect);

        var gifts = view.AllInChildren<GiftWithTextBehaviour>();
        Assert.Equal(["x100", "x1", "x1"], gifts.Select(gift => gift.text.Text));
        var slots = gifts.Select(gift => gift.Object.Rect.WorldRect()).ToArray();
        for (var i = 1; i < slots.Length; i++)
            Assert.False(slots[i - 1].Overlaps(slots[i]), "Two of the package's gifts lie over each other.");
        // The view must be as wide as its slots together; the factor leaves one percent for
        // rounding.
        Assert.True(view.Rect.Size.X >= slots.Sum(slot => slot.Width) * 0.99f);
        // The view's first child is the package's picture, which has to stay clear of the gifts.
        var picture = view.Transform.Children[0].Object.Rect;
        Assert.All(slots, slot => Assert.False(slot.Overlaps(picture.WorldRect()), "A gift covers the package."));
    }

    private static GiftGroup Package(params (GiftType Type, int Amount)[] gifts) =>
        new()
        {
            giftGroupType = GiftGroupType.PackageGold,
            gifts = Array.ConvertAll(gifts, gift => new Gift { type = gift.Type, amount = gift.Amount }),
        };
}
