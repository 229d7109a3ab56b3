namespace PlinxDash.Game.Tests;

/// <summary>A short ladder whose rewards are easy to tell apart: step n pays n coins free and 100 n premium.</summary>
internal static class SeasonPassLadder
{
    /// <summary>Balls from the step before: step 1 is reached from the start.</summary>
    public static readonly int[] Counts = [0, 5, 5, 10];

    public static void Use(params int[] counts)
    {
        SeasonPassSettings.Instance.giftSteps =
        [
            .. (counts.Length > 0 ? counts : Counts).Select(
                (count, index) =>
                    new SeasonPassGiftEntry
                    {
                        necessaryCurrencyCount = count,
                        freeGift = GiftGroup.SingleGift(GiftType.Coin, index + 1),
                        premiumGift = GiftGroup.SingleGift(GiftType.Coin, 100 * (index + 1)),
                    }
            ),
        ];
    }

    /// <summary>Balls that have landed on the button.</summary>
    public static void Land(SeasonPassData pass, int balls) => pass.currency.value += balls;
}
