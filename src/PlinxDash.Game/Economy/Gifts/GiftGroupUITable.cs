namespace PlinxDash.Game;

/// <summary>The view of a kind of package.</summary>
public struct GiftGroupEntry
{
    public GiftGroupType giftGroupType;
    public Template template;
}

/// <summary>The view of a kind of single gift.</summary>
public struct SingleGiftGroupEntry
{
    public GiftType giftType;
    public Template template;
}

/// <summary>The amount label of a single gift's view.</summary>
public sealed class GiftWithTextBehaviour : Behaviour
{
    public Label text = null!;
}

/// <summary>
/// The row of a package's view in which its gifts show, each as its own labelled view in a slot, so that a package
/// never hides what it holds. The view widens to fit the row.
/// </summary>
public sealed class GiftContentsBehaviour : Behaviour
{
    public RectTransform contents = null!;
    public Template slot = null!;
    public GiftGroupUITable table = null!;
    public float gap;

    public void Fill(GiftGroup package)
    {
        contents.TvoDestroyChildren();
        var (width, shown) = (0f, 0);
        foreach (var gift in package.gifts)
        {
            var holder = slot.Instantiate(contents).Rect;
            if (table.Show(GiftGroup.SingleGift(gift.type, gift.amount), holder) is not { } view)
            {
                // A gift that the table has no picture for takes no room.
                holder.Object.Destroy();
                continue;
            }
            var size = view.Rect.Size;
            view.Rect.LocalScale = new Vector3(MathF.Min(holder.Size.X / size.X, holder.Size.Y / size.Y));
            (width, shown) = (width + holder.Size.X, shown + 1);
        }

        var row = width + gap * Math.Max(0, shown - 1);
        var rect = Object.Rect;
        rect.Size = rect.Size with { X = MathF.Max(rect.Size.X, row) };
    }
}

/// <summary>How each reward looks.</summary>
public sealed class GiftGroupUITable
{
    private const int MinutesPerHour = 60;

    public GiftGroupEntry[] giftGroupEntries = [];
    public SingleGiftGroupEntry[] singleGiftGroupEntries = [];

    public static void SetupInstance(SceneObject instance, GiftGroup group)
    {
        if (IsSingle(group))
            instance.Get<GiftWithTextBehaviour>().text.Text = AmountText(group.gifts[0]);
        else
            instance.Find<GiftContentsBehaviour>()?.Fill(group);
    }

    public Template? GetTemplate(GiftGroup group) =>
        IsSingle(group)
            ? Array.Find(singleGiftGroupEntries, entry => entry.giftType == group.gifts[0].type).template
            : Array.Find(giftGroupEntries, entry => entry.giftGroupType == group.giftGroupType).template;

    /// <summary>Puts a labelled view of the reward under a parent; null for a reward that the table lacks.</summary>
    public SceneObject? Show(GiftGroup group, Transform parent)
    {
        var view = GetTemplate(group)?.Instantiate(parent);
        if (view is not null)
            SetupInstance(view, group);
        return view;
    }

    private static bool IsSingle(GiftGroup group) =>
        Enum.IsDefined(group.giftGroupType)
            ? group.giftGroupType == GiftGroupType.Single
            : throw new ArgumentOutOfRangeException(nameof(group), group.giftGroupType, "Unknown kind of reward.");

    private static string AmountText(Gift gift) =>
        gift.type switch
        {
            GiftType.UnlimitedHeart when Math.Abs(gift.amount) < MinutesPerHour => $"{gift.amount}m",
            GiftType.UnlimitedHeart => $"{gift.amount / MinutesPerHour}h {gift.amount % MinutesPerHour}m",
            _ when Enum.IsDefined(gift.type) => $"x{gift.amount}",
            _ => throw new ArgumentOutOfRangeException(nameof(gift), gift.type, "Unknown kind of gift."),
        };
}
