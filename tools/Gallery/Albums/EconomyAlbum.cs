/*
 * Shoots what the player loses and gains: hearts running out and being refilled in one game, then
 * the win screen and the gift packages in another.
 */
namespace PlinxDash.Gallery;

internal sealed class EconomyAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootHearts(studio);
        ShootRewards(studio);
    }

    private static void ShootHearts(Studio studio)
    {
        // The loss takes the only heart, so that trying again leads to the popup for having none.
        using var game = GameDriver.Lose(before => before.Player.heartData.heartCount = 1);
        studio.Shot("fail-offer");
        game.Click("Give Up").Click("Try Again").Wait(0.6f);
        studio.Shot("out-of-hearts");
        game.Click("Refill").Wait(0.85f);
        studio.Shot("refilled");
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromHours(24));
        game.Wait(2);
        studio.Shot("unlimited");
    }

    private static void ShootRewards(Studio studio)
    {
        using var game = GameDriver.Boot();
        game.PlayOut().WaitUntil(() => game.CanTap("Continue"));
        game.Wait(1.15f);
        studio.Shot("win");

        game.GoToLevel(2);
        Gift[] gifts =
        [
            new() { type = GiftType.MagicWandTool, amount = 2 },
            new() { type = GiftType.Coin, amount = 500 },
            new() { type = GiftType.UnlimitedHeart, amount = 150 },
        ];
        foreach (
            var grade in (GiftGroupType[])
                [GiftGroupType.PackageCommon, GiftGroupType.PackageGold, GiftGroupType.PackageLegendary]
        )
        {
            // The grade's number is also how many gifts it holds, so it must not exceed the three
            // above; the slice would throw.
            var package = new GiftGroup { giftGroupType = grade, gifts = gifts[..(int)grade] };
            // Opened straight from its template, so no package has to be earned first.
            game.World.Instantiate(PackageOpenPopup.Template).GetComponent<PackageOpenPopupComp>().Setup(package);
            game.Wait(0.5f);
            if (grade == GiftGroupType.PackageGold)
                studio.Shot("package-shut");
            game.Wait(1.7f);
            studio.Shot($"package-{package.gifts.Length}");
            // Collecting clears this popup away before the next grade opens.
            game.Click("Collect").Wait(0.4f);
        }
    }
}
