/*
 * Renders the player's dressed model into a texture and hands it as a sprite to the entities with
 * PlayerProfileIconComp. PreAwake picks the texture and starts TakeFirstPicture; later, Update
 * reacts to ProfileCharacterEquipmentChangedComp. RefreshIcon creates, dresses, frames, renders
 * and destroys the renderer in one call, and ShowOnIcons has to follow it for the icons to change.
 * The static lastPicture carries the result from one instance of the system to the next.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// Takes a picture of the dressed character after every change of outfit, and shows it on every profile icon. The
/// renderer lives only for the one picture, and the picture outlives its scene: the next scene that starts with the
/// same outfit shows it again instead of taking it anew.
/// </summary>
public sealed class PlayerProfileIconSystem : SystemBase
{
    /// <summary>Far from anything that a scene shows.</summary>
    private static readonly Vector3 RenderPosition = new(100, 100, 100);

    // The last picture taken, and the outfit that it shows.
    private static (Outfit Outfit, Texture Picture)? lastPicture;

    public Template? rendererTemplate;
    public Texture? profileIconTexture;
    public Sprite? profileIconSprite;

    public void PreAwake()
    {
        rendererTemplate = Resources.Require<Template>(ResourceC.ProfileIconRendererEntity);
        var side = rendererTemplate.Root.Fed<ProfileIconRendererComp>().renderTexture.Width;
        // The old texture is kept only if its width still matches the renderer's; otherwise a new
        // one is made, which TakeFirstPicture then sees as not yet drawn.
        profileIconTexture =
            lastPicture is { Picture: var picture } && picture.Width == side
                ? picture
                : new Texture(side, side) { Name = "ProfileIcon" };
        this.StartRoutine(TakeFirstPicture());
        C().For((ref PlayerProfileIconComp icon) => icon.iconImage.Sprite = profileIconSprite);
    }

    public void Update()
    {
        if (Q().Include<ProfileCharacterEquipmentChangedComp>().IsEmpty())
            return;
        RefreshIcon();
        ShowOnIcons();
    }

    public void RefreshIcon()
    {
        if (rendererTemplate is null || profileIconTexture is null)
            return;

        var entity = World.Instantiate(rendererTemplate, RenderPosition, Quaternion.Identity);
        var renderer = entity.GetComponent<ProfileIconRendererComp>();
        var model = renderer.dressedCharacterModelBehaviour;
        foreach (var part in model.Object.Subtree())
            part.Layer = LayerC.ProfileLayer;
        // The outfit and the pose have to be in place before HeadFraming measures the head, or the
        // camera would be fitted to the wrong shape.
        model.RefreshPlayerOutfit();
        model.animator.Play(AnimC.StateHash.Base_Layer_PoseForProfile);
        model.animator.Advance(Time.Delta);
        HeadFraming.Frame(renderer.camera, model.Object, renderer.head, renderer.headFill);
        DirectionalLightStack.UpdateDirectionalLightsEnabling(World);

        Take(renderer.camera, renderer.renderTexture, profileIconTexture);
        entity.Destroy();
        profileIconSprite = new Sprite(profileIconTexture);
        // The texture is overwritten in place, so the outfit stored beside it must be renewed with
        // each picture.
        lastPicture = (ProfileData.Get().outfit, profileIconTexture);
    }

    private static void Take(Camera camera, Texture renderTexture, Texture icon)
    {
        camera.Target = renderTexture;
        camera.Render();
        // The icon is square with the render texture's width, so the sizes differ if that texture
        // isn't square; the smaller count keeps the copy inside both.
        var bytes = Math.Min(renderTexture.ByteCount, icon.ByteCount);
        renderTexture.Pixels.AsSpan(0, bytes).CopyTo(icon.Pixels);
        // The flag describes how the copied pixels store their alpha, so it has to travel with
        // them.
        icon.IsPremultiplied = renderTexture.IsPremultiplied;
        icon.MarkChanged();
        camera.Target = null;
    }

    private IEnumerator TakeFirstPicture()
    {
        yield return Routine.Wait;
        // A changed outfit or a texture newly made in PreAwake fails this test and leads to a
        // fresh picture.
        if (lastPicture is { } last && last.Picture == profileIconTexture && SameOutfit(last.Outfit))
            profileIconSprite = new Sprite(last.Picture);
        else
            RefreshIcon();
        ShowOnIcons();
    }

    private static bool SameOutfit(Outfit shown)
    {
        var worn = ProfileData.Get().outfit;
        // Outfit defines no == operator, so its fields are compared as tuples; a new category has
        // to be added to both.
        return (shown.headItemID, shown.upperBodyItemID, shown.lowerBodyItemID, shown.skinColorItemID)
            == (worn.headItemID, worn.upperBodyItemID, worn.lowerBodyItemID, worn.skinColorItemID);
    }

    /// <summary>
    /// A static field outlives the system's instances, so it needs clearing of its own.
    /// </summary>
    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => lastPicture = null;

    private void ShowOnIcons()
    {
        var sprite = profileIconSprite;
        Q().For((ref PlayerProfileIconComp icon) => icon.iconImage.Sprite = sprite);
    }
}
