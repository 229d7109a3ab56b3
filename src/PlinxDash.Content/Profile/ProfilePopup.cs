/*
 * Builds the template of the profile popup. Build makes the panel, then fills its body in order
 * with the stage and worn items, the category tabs and the card list. The helpers for the stage,
 * slots and tabs feed their components to the objects they draw, while AddCards returns its
 * component for Build to feed to the popup's root. Slots come from DressedDude.DressCategories but
 * tabs from the whole ProfileItemCategory enum, so the two sets can differ. No cards or worn items
 * are made here: the components receive templates and empty parents for them.
 */
namespace PlinxDash.Content;

/// <summary>
/// The profile: the dressed dude on a stage beside the three worn items, the category tabs, and a scrolling wall of
/// item cards, owned ones first.
/// </summary>
public static class ProfilePopup
{
    private const float InnerWidth = 780;
    private const float StageHeight = 540;
    private const float SlotSize = 168;
    private const float TabWidth = 176;
    private const float TabHeight = 136;
    private const float ListHeight = 560;

    /// <summary>How far the panel sits below the middle, to leave the coin counter free above its ribbon.</summary>
    private const float PanelDrop = 70;
    private const float DudeScale = 230;

    /// <summary>
    /// One controller serves all tabs. Its clips find their targets by the child names "On", "Off"
    /// and "Icon", so AddTabs has to keep those names.
    /// </summary>
    private static readonly AnimatorController TabMotion = new AnimatorController()
        .State("ProfileCategoriesRelease", Tab(chosen: false))
        .State("ProfileCategories", Tab(chosen: true));

    public static Template Template { get; } = new("ProfilePopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("ProfilePopup", "My Dude");
        popup.Frame.At(0, -PanelDrop);
        // The balance stays in sight while the player buys items.
        popup.Front.CoinCounter();
        var body = popup.Body;

        // The three blocks get no position of their own, so the order of these calls decides their
        // order in the panel.
        var top = body.Box("Top", InnerWidth, StageHeight);
        AddCharacterView(top);
        AddSlots(top);

        AddTabs(body);
        var inventory = AddCards(body);

        return popup
            .Root.Feed(new ProfilePopupComp { canvas = popup.Root.Get<Canvas>() })
            .Feed(new ProfileInventorySerialized { component = inventory });
    }

    private static void AddCharacterView(RectTransform top)
    {
        // The centre lies at half the width of 500, which puts the stage flush with the left edge
        // and leaves 280 of InnerWidth for the slots.
        var stage = top.Well(500, StageHeight).At(Anchor.Left, 250);
        stage.Rays(760, Color.White.WithAlpha(0.35f));
        // The hint at the foot of the view, the dude on the water above it, at a size at which the tallest hat fits with
        // room to spare for the idle sway and a turn.
        stage.Caption("Drag to turn", 34, 420).At(Anchor.Bottom, 0, 30);
        stage.Plate(Palette.Water.WithAlpha(0.55f), 340, 80, 40).At(Anchor.Bottom, 0, 96);
        // A box without size marks the point the dude stands on, 4 above the middle of the water
        // plate, so the figure can be scaled without changing any layout.
        var holder = stage.Box("Dude", 0, 0).At(Anchor.Bottom, 0, 100);
        var model = DressedDude.Build(holder.Object.Child("Model"));
        model.Transform.LocalScale = new Vector3(DudeScale);
        model.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);

        // The whole well is the touch area, so a drag can begin beside the dude as well as on it.
        // The component is given the model's own transform, the one scaled and turned just above,
        // and not the holder.
        stage.Object.Feed(
            new ProfileCharacterScreenComp
            {
                touchRectTransform = stage,
                modelTransform = model.Transform,
                modelRotateSpeed = 180,
                characterRotationResetTimer = new Timer(1.5f),
                characterRotationResetSpeed = 4,
            }
        );
    }

    private static void AddSlots(RectTransform top)
    {
        // The column's centre is 168 / 2 + 40 = 124 in from the right, so the slots span 572 to
        // 740 of the 780 and stay 72 clear of the stage.
        var slots = top.Column(18, "Slots").At(Anchor.Right, -SlotSize / 2 - 40);
        foreach (var category in DressedDude.DressCategories)
        {
            var slot = slots.Box($"{category} slot", SlotSize, SlotSize);
            slot.Card(SlotSize, SlotSize);
            var placeholder = slot.Icon(ProfileIcons.Of(category), SlotSize * 0.56f)
                .Tinted(Color.White.WithAlpha(0.45f));
            // This parent stays empty here and is 134 wide, 17 in from each side of the card. It
            // is added after the placeholder icon, and the component below receives both.
            var modelParent = slot.Box("Item", SlotSize - 34, SlotSize - 34);
            slot.Clickable()
                .AsEntity()
                .Feed(
                    new ProfileEquippedSlotSerialized
                    {
                        component = new()
                        {
                            dressedModelTemplate = DressedDude.Template,
                            equipCategoryIcon = placeholder.Object,
                            itemCategory = category,
                            modelParent = modelParent,
                        },
                    }
                );
        }
    }

    private static void AddTabs(RectTransform body)
    {
        var row = body.Row(18, "Tabs");
        var tabs = new List<SceneObjectEntity>();
        // GetValues sorts by numeric value, so the enum's numbering sets the tab order and a new
        // member gains a tab by itself. Four tabs take 4 * 176 + 3 * 18 = 758 of the 780; a fifth
        // would need 952 and overflow.
        foreach (var category in Enum.GetValues<ProfileItemCategory>())
        {
            var tab = row.Box($"{category} tab", TabWidth, TabHeight);
            // The face is 14 shorter than the tab and 7 lower, so it meets the bottom edge and
            // leaves the spare height on top, where the chosen tab's icon rises.
            tab.Picture(Surfaces.ButtonFace(Tone.Blue), TabWidth, TabHeight - 14).Named("Off").At(0, -7);
            // Same size and place as "Off", so swapping the two changes only the colour. It starts
            // hidden on the Head tab too; the clips' Active tracks do the swap.
            tab.Picture(Surfaces.ButtonFace(Tone.Coin), TabWidth, TabHeight - 14).Named("On").At(0, -7).Hidden();
            // The offset of -4 sits on the picture inside the "Icon" box. The clips move and scale
            // the box, so they do not overwrite it.
            tab.Box("Icon", 0, 0).Icon(ProfileIcons.Of(category), 96).At(0, -4);
            // Exactly one tab starts active, which suits a group that has deselection disabled.
            var chosen = category == ProfileItemCategory.Head;
            var entity = tab.Clickable()
                .AsEntity()
                .Feed(new UIStateComp { state = chosen ? UIStateComp.Active : UIStateComp.Inactive })
                .Feed(
                    new ProfileInventoryCategoryButtonComp
                    {
                        itemCategory = category,
                        animator = UiMotion.Animate(tab.Object, TabMotion),
                    }
                );
            tabs.Add(entity.MarkAsEntity());
        }
        // The group needs the entities of the finished tabs, so it is fed only after the loop has
        // collected them.
        row.Object.Feed(
            new SelectionGroupSerialized
            {
                component = new() { disableDeselection = true },
                buttons = [.. tabs],
            }
        );
    }

    private static ProfileInventoryComp AddCards(RectTransform body)
    {
        var list = body.Box("Cards", InnerWidth, ListHeight).ScrollList(spacing: 20, padding: 16).Content!;
        var owned = list.Column(14, "My collection");
        owned.Title("My Collection", 52, Tone.Blue, InnerWidth);
        // The grid starts empty. It is handed over as the container for cards, while the column
        // around it is handed over as the section, so hiding a section takes its heading along.
        var have = owned.Grid(3, ProfileCards.Width, ProfileCards.Height, spacing: 18);
        var divider = list.Plate(UiColours.Sand, InnerWidth - 60, 8, 4).Named("Divider");
        var locked = list.Column(14, "Locked");
        locked.Title("Get More", 52, Tone.Coin, InnerWidth);
        var dontHave = locked.Grid(3, ProfileCards.Width, ProfileCards.Height, spacing: 18);

        return new ProfileInventoryComp
        {
            modelTemplate = DressedDude.Template,
            unlockedSkinCardTemplate = ProfileCards.Owned,
            lockedSkinCardTemplate = ProfileCards.Locked,
            skinCategoryHeadTemplate = ProfileCards.SkinHead,
            haveContentContainerRect = have,
            dontHaveContentContainerRect = dontHave,
            myCollectionGO = owned.Object,
            lockedCollectionGO = locked.Object,
            hackGO = divider.Object,
        };
    }

    /// <summary>
    /// Both clips are the same motion run in opposite directions. Active ignores the time, so the
    /// faces swap at once while the icon eases: choosing ends 10 higher at scale 1.12, releasing
    /// ends at 0 and scale 1. OutBack overshoots and float.Lerp does not clamp, so the icon briefly
    /// passes its end value both ways.
    /// </summary>
    private static AnimationClip Tab(bool chosen)
    {
        var (from, to) = chosen ? (0f, 1f) : (1f, 0f);
        return AnimationClip
            .Once(0.22f)
            .On("On")
            .Active(_ => chosen)
            .On("Off")
            .Active(_ => !chosen)
            .On("Icon")
            .MoveY(t => 10 * float.Lerp(from, to, Ease.OutBack.At(t)))
            .Scale(t => 1 + 0.12f * float.Lerp(from, to, Ease.OutBack.At(t)));
    }
}
