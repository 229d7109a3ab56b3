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
        // The pass goes first, so that its higher cap of hearts doesn't take part in what the rewards add to them: the
        // hearts that a held reward added are told from the hearts as the new season's cap has them, and the payment
        // brings the counter down with the hearts that the cap takes away.
        data.ResetProgressionAndActivation();
        // Shown on the counters as the player collects them from their popups, or once the menu is gone.
        var presenter = Entity.Null;
        Q().For((Entity button, ref SeasonPassEventButtonComp _) => presenter = button);
        var paid = HeldReward.Pay(presenter, unclaimed);

        // The bank pays pass owners only.
        var bankCoins = boughtPass == ActivationType_SeasonPass.None ? 0 : progress.bonusBankCollectedCoinCount;
        var bank = HeldReward.Pay(presenter, player => player.coinCurrency.value += bankCoins);
        Player.Save();

        // Held as one on the stack, so that no tap on the menu takes the player away before the new season is shown.
        var sequence = PopupStack.Chain(World, () => SeasonEndSequence(unclaimed, paid, bankCoins, bank));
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

    /// <summary>
    /// Tells the player, one popup after another, what the end of the season paid. The record has it all already; the
    /// counters show the bank's coins and the rewards that were left as the player collects them.
    /// </summary>
    public IEnumerator SeasonEndSequence(
        List<GiftGroup> unclaimedGifts,
        HeldReward paid,
        int bonusBankEarnedCoinAmount,
        HeldReward bank
    )
    {
        var button = Q().Singleton<SeasonPassEventButtonComp>().Ref1;
        // Each popup comes in as the one before starts to close, so that the menu never shows bare between them.
        yield return PopupStack.WhileOpen(World.Instantiate(button.endPopupTemplate));

        if (bonusBankEarnedCoinAmount != 0)
        {
            var popup = World.Instantiate(button.bonusBankClaimPopupTemplate);
            var view = popup.GetComponent<BonusBankClaimPopupComp_SeasonPass>();
            view.coinAmountText.Text = $"{bonusBankEarnedCoinAmount}";
            yield return Collect(popup, view.collectButtonBehaviour, bank, view.coinIcon);
        }

        if (unclaimedGifts.Count > 0)
        {
            var popup = World.Instantiate(button.unclaimedGiftPopupTemplate);
            var view = popup.GetComponent<SeasonPassUnclaimedGiftsPopupComp>();
            RectTransform? coins = null;
            foreach (var gift in GiftGroup.MergeGifts(unclaimedGifts))
            {
                var shown = view.giftGroupUITable.Show(gift, view.giftContainer);
                if (gift.gifts[0].type == GiftType.Coin && shown is not null)
                    coins = (RectTransform)shown.Transform;
            }
            yield return Collect(popup, view.collectButtonBehaviour, paid, coins ?? view.giftContainer);
        }

        // Its time counts down by itself, with the button's.
        World.Instantiate(button.newSeasonStartPopupTemplate);
    }

    /// <summary>
    /// Waits for the player to collect what the popup shows: it flies in from its view on the popup, which closes once
    /// the last coin has landed. A popup closed by its cross shows it as it starts to go, the coins flying from the
    /// screen's centre.
    /// </summary>
    private static IEnumerator Collect(Entity popup, ButtonBehaviour collect, HeldReward held, RectTransform from)
    {
        while (PopupStack.IsOpen(popup) && !collect.clicked)
            yield return Routine.Wait;
        if (!PopupStack.IsOpen(popup))
        {
            held.Reveal(flyCoins: true);
            yield break;
        }
        // The coins land on the popup's own counter, so it stays until they have.
        collect.SetInputActive(false);
        foreach (var close in popup.GetComponent<PopupComp>().closeButtonBehaviourList ?? [])
            close.SetInputActive(false);
        yield return held.FlyInFrom(from);
        if (PopupStack.IsOpen(popup))
            popup.GetComponent<PopupComp>().SetCloseButtonClicked(true);
        yield return PopupStack.WhileOpen(popup);
    }
}
