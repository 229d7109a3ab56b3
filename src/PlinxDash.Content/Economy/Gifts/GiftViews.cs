namespace PlinxDash.Content;

/// <summary>The pictures of rewards. Each is <see cref="Size"/> square: scale its parent to fit.</summary>
public static class GiftViews
{
    public const float Size = 200;

    /// <summary>The height of a gift's amount at full size.</summary>
    public const float AmountSize = 56;

    public static GiftGroupUITable Table { get; } =
        new()
        {
            giftGroupEntries = Array.ConvertAll(Packages.Sprites, Package),
            singleGiftGroupEntries =
            [
                Labelled(GiftType.Coin, Icons.Coins(1)),
                Labelled(GiftType.ShuffleTool, ToolCatalogue.IconOf(ToolType.Shuffle)),
                Labelled(GiftType.ExtendPoolAreaTool, ToolCatalogue.IconOf(ToolType.ExtendPoolArea)),
                Labelled(GiftType.PickAnyTool, ToolCatalogue.IconOf(ToolType.PickAny)),
                Labelled(GiftType.MagicWandTool, ToolCatalogue.IconOf(ToolType.MagicWand)),
                Labelled(GiftType.UnlimitedHeart, Icons.InfiniteHeart),
                Labelled(GiftType.WaterParkCurrency, Icons.ParkBrick),
            ],
        };

    private const float ContentSlot = Size * 0.6f;

    /// <summary>The height of the amount of a package's gift, in the row under the package's picture at full size.</summary>
    public const float ContentAmountSize = AmountSize * ContentSlot / Size;
    private const float ContentGap = 4;

    /// <summary>A package's gift, shrunk into the row under the package's picture.</summary>
    private static Template ContentSlotTemplate { get; } =
        new("PackageContentSlot", () => Ui.Piece("PackageContentSlot", ContentSlot, ContentSlot).Object);

    /// <summary>The package's picture with what it holds in a row under it, so that a gift shows its contents.</summary>
    private static GiftGroupEntry Package(PackageSprite look) =>
        new()
        {
            giftGroupType = look.packageType,
            template = View(
                $"{look.packageType}Gift",
                view =>
                {
                    view.Icon(look.sprite, Size * 0.5f).At(0, Size * 0.27f);
                    var contents = view.Row(ContentGap, "Contents").At(0, -Size * 0.3f);
                    view.Object.Add(
                        new GiftContentsBehaviour
                        {
                            contents = contents,
                            slot = ContentSlotTemplate,
                            table = Table,
                            gap = ContentGap,
                        }
                    );
                }
            ),
        };

    private static SingleGiftGroupEntry Labelled(GiftType type, Sprite icon) =>
        new()
        {
            giftType = type,
            template = View(
                $"{type}Gift",
                view =>
                {
                    view.Icon(icon, Size * 0.84f).At(0, 18);
                    view.Object.Add(
                        new GiftWithTextBehaviour { text = view.Title("x1", AmountSize, width: Size - 6).At(0, -72) }
                    );
                }
            ),
        };

    private static Template View(string name, Action<RectTransform> fill) =>
        new(
            name,
            () =>
            {
                var view = Ui.Piece(name, Size, Size);
                fill(view);
                return view.Object;
            }
        );
}
