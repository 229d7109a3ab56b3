using System.Collections;

namespace PlinxDash.Game;

/// <summary>The popup after the pool has filled up: play on for coins, or give up.</summary>
public struct LevelFailedPlayOnPopupComp : IComponent
{
    public ButtonBehaviour playOnButton;
    public ButtonBehaviour giveUpButton;
    public Label playOnPriceText;

    /// <summary>The offer as it first shows, put away while the popup warns of a live event's loss.</summary>
    public SceneObject regularContent;

    /// <summary>What giving up would cost in the live events; shown at the first give-up while such a loss threatens.</summary>
    public SceneObject loseEventContent;
    public LossWarningView[] lossWarnings;
}

/// <summary>The part of a popup that warns of one loss, by the name of its warning in the level's end.</summary>
public sealed class LossWarningView : Behaviour
{
    public string warning = "";

    /// <summary>Shows the views of the losses that the steps would bring about now, and hides the rest; counts those shown.</summary>
    public static int Show(LossWarningView[]? views, IReadOnlyList<LevelEndSteps.Step> steps)
    {
        var shown = 0;
        foreach (var view in views ?? [])
        {
            var threatens = LevelEndSteps.Threatens(steps, view.warning);
            view.Object.SetActive(threatens);
            shown += threatens ? 1 : 0;
        }
        return shown;
    }
}

/// <summary>Sells a play-on, dearer each time within a level, or takes a heart.</summary>
public sealed class LevelFailedPlayOnPopupSystem : LevelSystem
{
    /// <summary>The popup tells this play-on's price in the frame that makes it, which may come after the update.</summary>
    public void PreAwake() => C().For((ref LevelFailedPlayOnPopupComp popup) => ShowPrice(popup));

    public void Update() => Q().For(AnswerStep);

    private int Price
    {
        get
        {
            var prices = EconomySettings.Instance.playOnPrices;
            return prices[Math.Min(State.levelFailCount, prices.Length - 1)];
        }
    }

    private void ShowPrice(in LevelFailedPlayOnPopupComp popup) => popup.playOnPriceText.Text = $"{Price}";

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<LevelFailedPlayOnPopupComp> AnswerStep =>
        field ??= (Entity entity, ref LevelFailedPlayOnPopupComp popup) =>
        {
            var price = Price;
            ShowPrice(popup);

            if (popup.giveUpButton.clicked && !WarnOfLosses(popup))
                GiveUp(entity);
            else if (popup.playOnButton.clicked)
                PlayOn(entity, price);
        };

    /// <summary>
    /// Shows the live events' losses that giving up would bring, the first time; false once they have been seen, or
    /// when there are none. The heart is not among them: the give-up button and the popup after it show it.
    /// </summary>
    private static bool WarnOfLosses(in LevelFailedPlayOnPopupComp popup)
    {
        if (popup.loseEventContent is not { } warnings || warnings.ActiveSelf)
            return false;
        if (LossWarningView.Show(popup.lossWarnings, LevelEndSteps.GiveUp) == 0)
            return false;
        popup.regularContent?.SetActive(false);
        warnings.SetActive(true);
        return true;
    }

    private void GiveUp(Entity popup)
    {
        popup.Destroy();
        var outcome = LevelEndSteps.Run(LevelEndSteps.GiveUp, SystemManager);
        if (outcome.IsHeld)
            this.StartRoutine(ShowLevelFailed(outcome)).AddComponent<ExecuteInPauseComp>();
        else
            World.Instantiate(Templates.levelFailed);
    }

    /// <summary>Waits for what the live events show of the loss, so that one popup follows the other.</summary>
    private IEnumerator ShowLevelFailed(LevelOutcome outcome)
    {
        while (outcome.IsHeld)
            yield return Routine.Wait;
        World.Instantiate(Templates.levelFailed);
    }

    private void PlayOn(Entity popup, int price)
    {
        Report("keep_playing_clicked");
        if (!Wallet.CanAfford(price))
        {
            Report("keep_playing_cantafford");
            World.OpenShop(Templates.iapShopPopup, ShopEntrance.TooFewCoins);
            return;
        }

        Wallet.SpendCoins(price);
        Report("keep_playing_purchased");
        State.state = LevelState.GameState.Game;
        State.levelFailCount++;
        Get<SlotSaverBoosterSystem>().HandlePickLastNAction();
        popup.Destroy();
        SaveUtils.SaveAll();
    }

    private static void Report(string eventName) => Analytics.Event(eventName).WithMoney().WithHearts().Send();
}
