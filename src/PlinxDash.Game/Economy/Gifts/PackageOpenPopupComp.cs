/*
 * Shows a package being opened. Setup dresses the three package images for the kind of package,
 * fills one slot per gift through the shared table, then starts the card animation that fits the
 * number of gifts.
 */
namespace PlinxDash.Game;

/// <summary>A kind of package: shut, and its lid and box apart.</summary>
public sealed class PackageSprite
{
    public GiftGroupType packageType;
    public required Sprite sprite;
    public required Sprite top;
    public required Sprite bottom;
}

/// <summary>The popup in which a package bursts open and deals out a card for each of its gifts.</summary>
public struct PackageOpenPopupComp : IComponent
{
    private static readonly int[] CardPiles =
    [
        AnimC.StateHash.Base_Layer_CardPile1,
        AnimC.StateHash.Base_Layer_CardPile2,
        AnimC.StateHash.Base_Layer_CardPile3,
    ];

    public Animator[] allAnimators;
    public Animator cardAnimator;
    public RectTransform[] giftParents;
    public GiftGroupUITable giftGroupUITable;
    public PackageSprite[] packageSprites;
    public Image packageImage;
    public Image packageTopImage;
    public Image packageBottomImage;

    public readonly void Setup(GiftGroup package)
    {
        // A kind with no entry here leaves the images with the sprites they already have.
        if (Array.Find(packageSprites, look => look.packageType == package.giftGroupType) is { } found)
            (packageImage.Sprite, packageTopImage.Sprite, packageBottomImage.Sprite) = (
                found.sprite,
                found.top,
                found.bottom
            );

        // Zip stops at the shorter list, so a gift beyond the last slot is not shown.
        foreach (var (gift, slot) in package.gifts.Zip(giftParents))
        {
            slot.TvoDestroyChildren();
            giftGroupUITable.Show(GiftGroup.SingleGift(gift.type, gift.amount), slot);
        }

        // The index is the count less one: two gifts play CardPile2. An empty package, or one
        // above three, plays nothing.
        if (package.gifts.Length > 0 && package.gifts.Length <= CardPiles.Length)
            cardAnimator.Play(CardPiles[package.gifts.Length - 1]);
    }
}
