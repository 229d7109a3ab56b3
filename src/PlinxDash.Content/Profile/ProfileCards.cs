/*
 * Builds the templates for the profile's item cards and for the model head that stands for a skin.
 * Both cards share one size and one picture area, whose transform goes to a SkinCardComp; a second
 * component on the same entity then makes the card an owned or a locked one. SkinHead is a
 * separate small model whose second material carries the skin colour.
 */
namespace PlinxDash.Content;

/// <summary>The profile's item cards, and the head that a skin colour's card shows.</summary>
public static class ProfileCards
{
    public const float Width = 240;
    public const float Height = 280;

    private const float PictureSize = 180;

    public static Template Owned { get; } = new("OwnedItemCard", BuildOwned);

    public static Template Locked { get; } = new("LockedItemCard", BuildLocked);

    /// <summary>A round head in two materials, the second of which is the skin colour's.</summary>
    public static Template SkinHead { get; } = new("SkinHead", BuildSkinHead);

    private static SceneObject BuildOwned()
    {
        var card = Ui.Piece("OwnedItemCard", Width, Height);
        card.Card(Width, Height);
        var picture = AddPicture(card);
        var check = card.Icon(Surfaces.RoundFace(Tone.Go), 84).At(Anchor.TopRight, -44, -44).Named("Check");
        check.Rect.Icon(Icons.Check, 60);
        // The tick starts hidden, and the component holds its object in order to show it.
        check.Object.SetActive(false);
        return card.Clickable()
            .AsEntity()
            .Feed(new SkinCardComp { modelParent = picture })
            .Feed(new UnlockedSkinCardComp { checkGO = check.Object });
    }

    private static SceneObject BuildLocked()
    {
        var card = Ui.Piece("LockedItemCard", Width, Height);
        // Only Base and Light are replaced; the other shades of the grey tone stay as they are.
        card.Card(Width, Height, Tone.Grey with { Base = Color.Hex("#E3EAF4"), Light = Color.Hex("#F4F7FB") });
        var picture = AddPicture(card);

        // Price and level are both built and handed over, although ProfileContent.AddItem gives an
        // item at most one of these two locks.
        var price = card.Badge("0", Tone.Coin, 70, 196).At(Anchor.Bottom, 0, 22);
        price.Label.Text = "0";
        var priceText = price.Label;
        price.Rect.Icon(Icons.Coin, 62).At(Anchor.Left, 6);
        priceText.Rect.Covering(56, 2, 16);

        var level = card.Box("Level", Width - 24, 80).At(Anchor.Bottom, 0, 58);
        var levelText = level.Title("Unlock level 1", 32, Tone.Blue, Width - 24);
        levelText.Wrap = true;
        levelText.Rect.Covering();

        var lockIcon = card.Icon(Icons.Lock, 72).At(Anchor.TopRight, -40, -40).Named("Lock");
        return card.Clickable()
            .AsEntity()
            .Feed(new SkinCardComp { modelParent = picture })
            .Feed(
                new LockedSkinCardSerialized
                {
                    component = new()
                    {
                        unlockPriceGO = price.Object,
                        unlockLevelGO = level.Object,
                        lockIconGO = lockIcon.Object,
                        unlockPriceText = priceText,
                        unlockLevelText = levelText,
                    },
                }
            );
    }

    /// <summary>
    /// The offset is -180 / 2 - 24 = -114 from the card's top edge, the same for both cards, so a
    /// picture keeps its place when an item is unlocked.
    /// </summary>
    private static RectTransform AddPicture(RectTransform card) =>
        card.Box("Picture", PictureSize, PictureSize - 20).At(Anchor.Top, 0, -PictureSize / 2 - 24);

    private static SceneObject BuildSkinHead()
    {
        var root = new SceneObject("SkinHead");
        // Lowering the head by HeadRise brings the middle of the skull to about the root's origin,
        // and the half turn makes the face look towards -z.
        var head = root.Child("Head").Turned(8, 180, 0).At(0, -DudeMeshes.HeadRise, 0);
        // Slot 1 picks the second entry of Materials below, so the order of that list decides
        // which part takes the skin colour.
        var skull = DudeMeshes.Skull.InSlot(1);
        var face = DudeMeshes.AwakeFace;
        head.Add(
            new MeshRenderer
            {
                Mesh = (skull + face).ShadowedBy(DudeMeshes.Skull),
                Materials = [Finish.Flat, DudeMaterials.Of(Colour.Blue).Character],
                Outlined = true,
                OutlineColor = Palette.Ink,
                OutlineWidth = 0.03f,
            }
        );
        return root;
    }
}
