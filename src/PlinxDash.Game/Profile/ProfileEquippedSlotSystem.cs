/*
 * Keeps each slot's picture in step with the player's outfit. Update applies taps first and then
 * draws, so a tapped slot empties within the same frame. The outfit event made here is read by
 * ProfileCharacterScreenSystem, which runs next in the popup's update.
 */
namespace PlinxDash.Game;

/// <summary>Shows the worn item of each dress category in its slot; a tap on the slot takes the item off.</summary>
public sealed class ProfileEquippedSlotSystem : SystemBase
{
    private static readonly Quaternion FacingViewer = Quaternion.Euler(0, 180, 0);

    public void Update()
    {
        TakeOffTapped();
        DrawWorn();
    }

    private void TakeOffTapped()
    {
        var tapped = false;
        Q()
            .Include<ClickedComp>()
            .For(
                (ref ProfileEquippedSlotComp slot) =>
                {
                    ProfileData.Get().outfit.SetOutfitID(slot.itemCategory, Outfit.NoneEquippedItemID);
                    tapped = true;
                }
            );
        if (tapped)
            World.CreateEntity<ProfileCharacterEquipmentChangedComp>();
    }

    private void DrawWorn()
    {
        var outfit = ProfileData.Get().outfit;
        Q()
            .For(
                (ref ProfileEquippedSlotComp slot) =>
                {
                    var worn = outfit.GetOutfitID(slot.itemCategory);
                    // Rebuilds only on a change. A new slot holds NoneEquippedItemID, so with
                    // nothing worn it returns here and the icon stays as authored.
                    if (worn == slot.itemID)
                        return;
                    slot.itemID = worn;
                    slot.model?.Destroy();
                    // Cleared because the return below can leave the slot without a new model, and
                    // the next change would destroy the old one again.
                    slot.model = null;
                    slot.equipCategoryIcon.SetActive(worn == Outfit.NoneEquippedItemID);
                    if (worn == Outfit.NoneEquippedItemID)
                        return;

                    slot.model = slot.dressedModelTemplate.Instantiate(slot.modelParent);
                    slot.model.Transform.LocalRotation = FacingViewer;
                    slot.model.Get<DressedCharacterModelBehaviour>()
                        .CreateIcon(slot.itemCategory, worn, slot.modelParent);
                }
            );
    }
}
