using System.Collections;

namespace PlinxDash.Game;

/// <summary>Runs the pass in the menu: closes a season that is over, and drives the button and the popups.</summary>
public sealed partial class SeasonPassSystem : SystemBase
{
    private static PlayerData Player => PlayerData.Current;

    public void PreAwake() => Get<SeasonPassPopupSystem>().PreAwake();

    public void Update()
    {
        if (IsSeasonOverAndMenuIdle(SeasonPassData.Get()))
            EndSeason(SeasonPassData.Get());
        Get<SeasonPassEventButtonSystem>().Update();
        Get<SeasonPassPopupSystem>().Update();
    }

    /// <summary>
    /// Waits for the menu to be idle, and for every won ball to have landed, so that a ball of the season's last seconds
    /// is counted in it.
    /// </summary>
    private bool IsSeasonOverAndMenuIdle(SeasonPassData data) =>
        data.IsRunning
        && Q().Include<SeasonPassPopupComp>().IsEmpty()
        && !Get<MainMenuStartAnimationSystem>().mainMenuStartAnimationPlaying
        && PopupStack.Count(World) == 0
        && data.currency is { notAnimatedPart: 0, currentlyAnimatingPart: 0 }
        && SeasonPassTimeUtils.SeasonTimeLeft(data) <= TimeSpan.Zero;

    private void EndSeason(SeasonPassData data)
    {
        var progress = data.GetProgress();
        var boughtPass = data.activationTypeSeasonPass;
        var unclaimed = UnclaimedGifts(data, progress.lastUnlockedGiftStep);
        Analytics.Event("battle_pass_deactivated").Set(CustomKeys.BattlePassTier, progress.lastUnlockedGiftStep).Send();

        SeasonPassTimeUtils.StartNewSeason(data);
        // Shown on the counters once the popup of the unclaimed rewards shows them, or once the menu is gone.
        var presenter = Entity.Null;
        Q().For((Entity button, ref SeasonPassEventButtonComp _) => presenter = button);
        var paid = HeldReward.Pay(presenter, unclaimed);
        data.ResetProgressionAndActivation();
        CurrencyCounters.JumpTo(CurrencyType.Heart, HeartData.Get().heartCount);

        // The bank pays pass owners only.
        var bankCoins = boughtPass == ActivationType_SeasonPass.None ? 0 : progress.bonusBankCollectedCoinCount;
        Player.coinCurrency.value += bankCoins;
        Player.Save();

        // Held as one on the stack, so that no tap on the menu takes the player away before the new season is shown.
        var sequence = PopupStack.Chain(World, () => SeasonEndSequence(unclaimed, paid, bankCoins));
        Routine.MoveStep(sequence);
        this.StartRoutine(sequence);
    }

    private static List<GiftGroup> UnclaimedGifts(SeasonPassData data, int reachedSteps)
    {
        var steps = SeasonPassSettings.Instance.giftSteps;
        var gifts = new List<GiftGroup>();
        for (var level = 1; level <= reachedSteps; level++)
        {
            if (!data.IsFreeClaimed(level))
                gifts.Add(steps[level - 1].freeGift);
            if (data.Activated && !data.IsPremiumClaimed(level))
                gifts.Add(steps[level - 1].premiumGift);
        }
        return gifts;
    }

    /// <summary>Tells the player, one popup after another, what the end of the season paid.</summary>
    public IEnumerator SeasonEndSequence(List<GiftGroup> unclaimedGifts, HeldReward paid, int bonusBankEarnedCoinAmount)
    {
        var button = Q().Singleton<SeasonPassEventButtonComp>().Ref1;
        yield return WhileAlive(World.Instantiate(button.endPopupTemplate));

        if (bonusBankEarnedCoinAmount != 0)
        {
            var bank = World.Instantiate(button.bonusBankClaimPopupTemplate);
            bank.GetComponent<BonusBankClaimPopupComp_SeasonPass>().coinAmountText.Text =
                $"{bonusBankEarnedCoinAmount}";
            yield return WhileAlive(bank);
        }

        if (unclaimedGifts.Count > 0)
        {
            var popup = World.Instantiate(button.unclaimedGiftPopupTemplate);
            var view = popup.GetComponent<SeasonPassUnclaimedGiftsPopupComp>();
            foreach (var gift in GiftGroup.MergeGifts(unclaimedGifts))
                view.giftGroupUITable.Show(gift, view.giftContainer);
            paid.Reveal();
            yield return WhileAlive(popup);
        }

        // Its time counts down by itself, with the button's.
        World.Instantiate(button.newSeasonStartPopupTemplate);
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, Player.coinCurrency.value);
    }

    private static IEnumerator WhileAlive(Entity popup)
    {
        while (popup.IsAlive())
            yield return Routine.Wait;
    }
}
