/*
 * Runs a booster's tutorial pages in a small world of its own. The controller creates the world,
 * turns the scene's objects into entities and opens the first page, then updates the page, tween
 * and routine systems by hand in every frame. The page system animates the current page, turns it
 * on a click, and shrinks and destroys the popup after the last.
 */
namespace PlinxDash.Game;

/// <summary>Drives the example scene that shows a booster's pages without a level.</summary>
public sealed class GifTutorialLevelController : Behaviour
{
    private const int WorldCapacity = 64;

    private SystemManager systems = null!;

    protected override void OnStart()
    {
        systems = new SystemManager(new World(WorldCapacity));
        Log.Info($"Number Of Entities: {SceneObjectEntity.RegisteredCount}");
        // Must come before Awake, whose query can only find popups that are already entities.
        systems.World.BindNewSceneObjectsToEntities();
        systems.Get<GifTutorialExampleSystem>().Awake();
    }

    protected override void OnUpdate()
    {
        systems.Get<GifTutorialExampleSystem>().Update();
        systems.Get<TweenSystem>().Update();
        systems.Get<RoutineSystem>().Update();
    }
}

/// <summary>Turns a popup's pages and shrinks it away after the last. It gives nothing.</summary>
public sealed class GifTutorialExampleSystem : SystemBase
{
    private const float ShrinkSeconds = 0.25f;

    public void Awake() => Q().For(static (ref GifTutorialCanvasComp pages) => pages.CurrentPage.SetActive(true));

    public void Update() =>
        Q()
            .For(
                static (Entity popup, ref GifTutorialCanvasComp pages) =>
                {
                    pages.Animate();
                    if (!pages.continueButton.clicked)
                        return;

                    // Hidden before turning, because TurnPage moves the index and CurrentPage
                    // would then mean the next page, or lie past the end.
                    pages.CurrentPage.SetActive(false);
                    if (!pages.TurnPage())
                        ShrinkAway(popup);
                }
            );

    private static void ShrinkAway(Entity popup)
    {
        // After the last of 3 pages the index is 3, outside the array. Removing the component
        // stops Update from animating with it while the popup shrinks.
        popup.RemoveComponent<GifTutorialCanvasComp>();
        popup
            .GetTransform()
            .GetChild(0)
            .Tween()
            .ScaleTo(ShrinkSeconds, Vector3.Zero, Easing.SmoothStart2Stop2)
            .AddCallback(() => popup.Destroy())
            .RunRoutine();
    }
}
