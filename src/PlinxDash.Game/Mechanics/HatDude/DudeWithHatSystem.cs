namespace PlinxDash.Game;

/// <summary>A dude that is dark, and wears a hat, until it has a free path.</summary>
public struct DudeWithHatComp : IComponent
{
    public Transform hatTransform;
    public DudeMaterialScriptable dudeMaterialScriptable;

    /// <summary>Plays the hat's flight.</summary>
    public Animator dudeAnimator;

    /// <summary>The shade under the brim.</summary>
    public SceneObject fakeShadowGO;
}

/// <summary>Blows the hat off a dude that may leave, and shows its colour.</summary>
public sealed class DudeWithHatSystem : LevelSystem
{
    public void InitializeDudeWithHat() =>
        Q()
            .Include<InitializeComp>()
            .For((ref DudeWithHatComp hat, ref ItemComp item) => hat.dudeMaterialScriptable.Darken(item));

    public void Update()
    {
        if (!Any<DudeWithHatComp>())
            return;
        Q().Include<SelectableComp>().For<DudeWithHatComp, ItemComp>(Reveal);
        // A dude tapped in the frame in which it became selectable is already on its way, and selectable no more.
        Q().Include<ActivatePathHandlerComp>().For<DudeWithHatComp, ItemComp>(Reveal);
    }

    private static void Reveal(Entity dude, ref DudeWithHatComp hat, ref ItemComp item)
    {
        dude.RemoveComponent<DudeWithHatComp>();
        hat.dudeMaterialScriptable.Reveal(item);
        hat.hatTransform.SetParent(null);
        hat.fakeShadowGO.Destroy();
        hat.dudeAnimator.Play(AnimC.StateHash.Base_Layer_HatFly);
        hat.dudeAnimator.TvoAddListener(AnimC.StateHash.Base_Layer_HatFly, 1f, hat.hatTransform.Object.Destroy);
    }
}
