namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    private const string ParkButton = "WaterParkButton";

    public bool IsInPark => CustomSceneManager.GetSceneType() == SceneType.WaterPark;

    public WaterParkData Park => Player.waterParkData;

    public World ParkWorld => Scenes.Find<WaterParkLevelController>()!.World;

    /// <summary>The building, or box, that is being built now; none when nothing is.</summary>
    public Entity ParkTarget => ParkWorld.Q().Include<ConstructionAreaComp, TargetConstructionAreaComp>().Singleton();

    /// <summary>Opens an area as a developer would, straight from the scene list and so with no transition.</summary>
    public GameDriver OpenParkArea(int area, int currency = 0)
    {
        Park.currentLevelIndex = area;
        Park.currency.value = currency;
        Scenes.Load(WaterParkSceneSettings.GetCurrentScene().scenePath);
        Step(3);
        return this;
    }

    /// <summary>Holds the build button down for a while with the pointer, then lets go.</summary>
    public GameDriver HoldToBuild(float seconds) => HoldToBuild(() => Wait(seconds));

    /// <summary>Holds the build button until the target is paid for or the currency has run out.</summary>
    public GameDriver PayForTarget() =>
        HoldToBuild(() =>
            WaitUntil(() =>
                !ParkTarget.IsAlive()
                || Park.currency.value == 0
                || ParkTarget.GetComponent<ConstructionAreaComp>().realSpentCurrency
                    == WaterParkLevelState.ConstructionPrice
            )
        );

    private GameDriver HoldToBuild(Action meanwhile)
    {
        var button = Scenes.FindAll<PointerTrigger>().Single(trigger => trigger.Object.ActiveInHierarchy);
        var spot = FindTapSpot(button.Object) ?? throw new DriverException("The build button can't be reached.");
        Press(spot);
        meanwhile();
        Release();
        return this;
    }

    /// <summary>The hand that the menu shows once the park opens is pointing the way in.</summary>
    public bool IsOnParkTour => IsInMenu && Scenes.FindByName("WaterParkMenuTutorial") is not null;

    /// <summary>
    /// Follows the hand that the menu shows once the park opens: into the park, through its first building, and back.
    /// </summary>
    public GameDriver BuildFirstParkBuilding()
    {
        WaitUntil(() => CanTap(ParkButton), description: "the park button under the hand");
        Click(ParkButton).WaitUntil(() => IsInPark && !WaterParkTransitionBehaviour.IsRunning, description: "the park");
        PayForTarget().WaitUntil(() => Park.tutorialShown, description: "the park's first building");
        Click(Park.currency.value > 0 ? "Return" : "Continue");
        WaitUntil(() => IsInMenu && !WaterParkTransitionBehaviour.IsRunning, description: "the way back to the menu");
        return this;
    }

    public int Count<T>()
        where T : struct, IComponent
    {
        int count = 0;
        ParkWorld.Q().Include<T>().For(_ => count++);
        return count;
    }
}
