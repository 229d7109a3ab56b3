/*
 * Moves the player between menu and park scenes through a host object that survives the scene
 * change. Begin creates the host, starts the load with activation held back, and runs one of three
 * sequences: MenuToPark, ParkToMenu or ParkToPark. Each glides the old camera, records the old
 * scene, waits for the load, dresses the new scene in the old one's lens and light, then blends to
 * the new scene's own values during a second glide. OnUpdate advances the sequence, and TakeOver
 * adds a step when the scene arrives. Destroying the host ends the transition.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>What the camera, the tree group and the sun look like at one moment, to carry into the next scene.</summary>
public readonly record struct SceneTransferData(
    Vector3 cameraForward,
    Vector3 cameraPosition,
    float cameraFow,
    Vector3 treePosition,
    Vector3 treeForward,
    Quaternion lightRotation,
    Vector3 lightForward,
    float lightIntensity,
    float lightShadowNearPlane
)
{
    /// <summary>
    /// Needs a main camera, a tree group and a directional light in the loaded scenes. Take the old
    /// scene's record before WaitForLoad, and the new scene's before its field of view and light
    /// are overwritten.
    /// </summary>
    public static SceneTransferData GetCurrentSceneData()
    {
        var camera = Camera.Main!;
        var tree = Scenes.Find<TransitionTreesTagBehaviour>()!.Transform;
        var light = Scenes.Find<DirectionalLight>()!;
        return new SceneTransferData(
            camera.Transform.Forward,
            camera.Transform.Position,
            camera.FieldOfView,
            tree.Position,
            tree.Forward,
            light.Transform.Rotation,
            light.Transform.Forward,
            light.Intensity,
            light.ShadowNearPlane
        );
    }
}

/// <summary>
/// Carries the player between the menu and the park's areas with no loading screen: the camera glides onto a group of
/// trees while the next scene loads, the trees are put in the same place before the new camera, and that camera glides
/// into its own pose while the view, the sun and the shadows blend into the new scene's.
/// </summary>
public sealed class WaterParkTransitionBehaviour : Behaviour
{
    public const float MovementTime = 0.8f;
    public const float TreeOffsetInWaterParkScene = 25;
    public const float SceneTransitionDelayTime = 0;

    public Routine? routine;

    /// <summary>
    /// Blends still running beside the routine; finished ones are taken out by StepAll.
    /// </summary>
    private readonly List<IEnumerator> blends = [];
    private World fromWorld = null!;
    private SceneLoad load = null!;
    private Transform tree = null!;
    /// <summary>
    /// Both glides of a sequence use this pair of positions, which is set again for the new camera
    /// once the scene has changed.
    /// </summary>
    private Vector3 cameraInitialPos;
    private Vector3 cameraTargetPos;
    private SceneTransferData oldSceneData;
    private SceneTransferData newSceneData;
    private World? newWorld;
    /// <summary>
    /// The new scene's sun, set by TakeOverLight; the light blends write to it, so they must not
    /// start earlier.
    /// </summary>
    private DirectionalLight light = null!;
    private WaterParkRendererBehaviour? renderer;
    private List<MeshRenderer> treeRenderers = [];

    /// <summary>A transition is on its way; taps that would start another are ignored meanwhile.</summary>
    public static bool IsRunning => Scenes.Find<WaterParkTransitionBehaviour>() is not null;

    private static Camera MainCamera => Camera.Main!;

    public static void MainMenuToWaterParkTransition(World mainMenuWorld) =>
        Begin(mainMenuWorld, WaterParkSceneSettings.GetCurrentScene().scenePath, host => host.MenuToPark());

    public static void WaterParkToMainMenuTransition(World waterParkWorld) =>
        Begin(waterParkWorld, CustomSceneManager.MainMenuScene, host => host.ParkToMenu());

    /// <summary>
    /// The scene is chosen from currentLevelIndex at the moment of the call, so the index must
    /// already point at the area to enter.
    /// </summary>
    public static void WaterParkToWaterParkTransition(World waterParkWorld) =>
        Begin(waterParkWorld, WaterParkSceneSettings.GetCurrentScene().scenePath, host => host.ParkToPark());

    private static void Begin(World world, string scene, Func<WaterParkTransitionBehaviour, IEnumerator> steps)
    {
        var hostObject = new SceneObject("WaterParkTransition");
        var host = hostObject.Add<WaterParkTransitionBehaviour>();
        hostObject.KeepAcrossScenes();
        host.fromWorld = world;
        host.load = Scenes.LoadAsync(scene);
        // Holds the finished load back until WaitForLoad allows it, so a fast load cannot cut the
        // first glide short.
        host.load.AllowActivation = false;
        Scenes.Loaded += host.TakeOver;
        var sequence = new Routine(steps(host));
        // The first step runs at once, so the glide begins in the frame of the call; host.load
        // must be set before this, as the steps read it.
        sequence.Update();
        host.routine = sequence;
    }

    protected override void OnUpdate() => StepAll();

    /// <summary>
    /// Covers a host destroyed before its scene arrived; after TakeOver has run, removing the
    /// handler again does nothing.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= TakeOver;

    /// <summary>The new scene is placed under the carried trees in the frame it arrives, before it is ever drawn.</summary>
    private void TakeOver(Scene scene)
    {
        // Only the first scene to arrive counts; a later load must not push the sequence forward.
        Scenes.Loaded -= TakeOver;
        if (!IsDestroyed)
            StepAll();
    }

    /// <summary>Blends that the routine starts now took their first step as they started, so the older ones go first.</summary>
    private void StepAll()
    {
        // Runs backwards so that RemoveAt skips nothing: if blend 1 of 0 to 2 ends, blend 2 drops
        // into its place but has already been stepped.
        for (int i = blends.Count - 1; i >= 0; i--)
            if (Routine.MoveStep(blends[i]))
                blends.RemoveAt(i);
        if (routine?.Update() == true)
            routine = null;
    }

    private IEnumerator MenuToPark()
    {
        // ShadowsLerp writes to the water park pipeline, so that pipeline has to be the current
        // one for the blend to be seen.
        Quality.Current = WaterParkRendererBehaviour.RenderPipelineWaterPark;
        HideMenuButtons(fromWorld);
        tree = Scenes.Find<TransitionTreesTagBehaviour>()!.Transform;
        // Detached from its parent, with its world pose kept, the tree group can outlive the menu
        // scene without a visible jump.
        tree.SetParent(null, keepWorldPose: true);
        tree.Object.KeepAcrossScenes();
        cameraInitialPos = MainCamera.Transform.Position;
        // The camera keeps its height and moves level until it is over the trees: from (0, 30,
        // -10) with trees at (4, 0, 12) it goes to (4, 30, 12).
        cameraTargetPos = new Vector3(tree.Position.X, cameraInitialPos.Y, tree.Position.Z);
        yield return CameraMovement(MovementTime, cameraInitialPos, cameraTargetPos, Easing.SmoothStart2Stop2);

        // Recorded after the glide, since PlaceTree needs the camera and trees as last seen, and
        // before the load replaces the menu's camera and sun.
        oldSceneData = SceneTransferData.GetCurrentSceneData();
        yield return WaitForLoad();
        EnterPark();
        yield return Routine.WaitSeconds(SceneTransitionDelayTime);

        StartBlends(WaterParkRendererBehaviour.RenderPipelineOriginal.ShadowDistance, renderer!.shadowDistance);
        yield return CameraMovement(MovementTime, cameraInitialPos, cameraTargetPos, Easing.SmoothStart2Stop2);

        ShowParkScreen(true);
        Object.Destroy();
    }

    private IEnumerator ParkToMenu()
    {
        ShowParkScreen(false, fromWorld);
        tree = Scenes.Find<TransitionTreesTagBehaviour>()!.Transform;
        // Trees kept across scenes since the menu are given back to the park scene, so they can
        // leave with it and the search after the load can find the menu's own.
        tree.Object.MoveToActiveScene();
        var camera = MainCamera.Transform;
        cameraInitialPos = camera.Position;
        cameraTargetPos = camera.Position - TreeOffsetInWaterParkScene * camera.Up;
        yield return CameraMovement(MovementTime, cameraInitialPos, cameraTargetPos, Easing.SmoothStart2Stop2);

        oldSceneData = SceneTransferData.GetCurrentSceneData();
        yield return WaitForLoad();

        tree = Scenes.Find<TransitionTreesTagBehaviour>()!.Transform;
        newWorld = Scenes.Find<MainMenuController>()!.World;
        newWorld.Q().For(static (ref MainMenuCanvasComp canvas) => canvas.mainMenuAnimator.Play(MenuButtonsAway, 1));
        // The menu camera's own position becomes the goal, and the glide starts over the menu's
        // trees at that same height, the reverse of MenuToPark's first glide.
        cameraTargetPos = MainCamera.Transform.Position;
        cameraInitialPos = new Vector3(tree.Position.X, cameraTargetPos.Y, tree.Position.Z);
        MainCamera.Transform.Position = cameraInitialPos;
        // Must come before the next lines put the old field of view and light in place;
        // StartBlends reads its goals from this record.
        newSceneData = SceneTransferData.GetCurrentSceneData();
        MainCamera.FieldOfView = oldSceneData.cameraFow;
        TakeOverLight();
        yield return Routine.WaitSeconds(SceneTransitionDelayTime);

        StartBlends(
            WaterParkRendererBehaviour.RenderPipelineWaterPark.ShadowDistance,
            WaterParkRendererBehaviour.RenderPipelineOriginal.ShadowDistance
        );
        yield return CameraMovement(MovementTime, cameraInitialPos, cameraTargetPos, Easing.SmoothStart2Stop2);

        newWorld.Q().For(static (ref MainMenuCanvasComp canvas) => canvas.mainMenuAnimator.Play(MenuButtonsBack));
        // Switched only after the blend has brought the park pipeline's shadow distance to the
        // original's, so the change of pipeline makes no jump in it.
        Quality.Current = WaterParkRendererBehaviour.RenderPipelineOriginal;
        Object.Destroy();
    }

    private IEnumerator ParkToPark()
    {
        ShowParkScreen(false, fromWorld);
        tree = Scenes.Find<TransitionTreesTagBehaviour>()!.Transform;
        // Shadows are turned off while the trees are carried and turned on again at the end.
        // Nothing here keeps the trees across scenes; the sequence relies on MenuToPark having
        // done so.
        treeRenderers = tree.Object.AllInChildren<MeshRenderer>(includeInactive: true);
        foreach (var treeRenderer in treeRenderers)
            treeRenderer.CastsShadows = false;

        var camera = MainCamera.Transform;
        var (position, up, forward) = (camera.Position, camera.Up, camera.Forward);
        // Measures how far the trees lie ahead of the point 25 below the camera, then sets them
        // equally far ahead of the point 25 above. With the camera at (0, 40, 0) looking along Z
        // and trees at (0, 15, 12), ahead is 12, the trees go to (0, 65, 12) and the camera rises
        // to (0, 65, 0).
        float ahead = Vector3.Dot(tree.Position - (position - TreeOffsetInWaterParkScene * up), forward);
        tree.Position = position + TreeOffsetInWaterParkScene * up + ahead * forward;
        cameraInitialPos = position;
        cameraTargetPos = position + TreeOffsetInWaterParkScene * up;
        yield return CameraMovement(MovementTime, cameraInitialPos, cameraTargetPos, Easing.SmoothStart2Stop2);

        oldSceneData = SceneTransferData.GetCurrentSceneData();
        yield return WaitForLoad();
        EnterPark();
        yield return Routine.WaitSeconds(SceneTransitionDelayTime);

        StartBlends(WaterParkRendererBehaviour.RenderPipelineWaterPark.ShadowDistance, renderer!.shadowDistance);
        yield return CameraMovement(MovementTime, cameraInitialPos, cameraTargetPos, Easing.SmoothStart2Stop2);

        ShowParkScreen(true);
        foreach (var treeRenderer in treeRenderers)
            treeRenderer.CastsShadows = true;
        Object.Destroy();
    }

    private static readonly int MenuButtonsAway = AnimC.StateHash.Base_Layer_MainMenuUI;
    private static readonly int MenuButtonsBack = AnimC.StateHash.Base_Layer_MainMenuUIRelease;

    private static void HideMenuButtons(World menu) =>
        menu.Q()
            .For(
                static (ref MainMenuCanvasComp canvas) =>
                {
                    // The animator is advanced by this frame's time straight after Play, so the
                    // buttons start to leave without waiting for its next update.
                    canvas.mainMenuAnimator.Play(MenuButtonsAway);
                    canvas.mainMenuAnimator.Advance(Time.Delta);
                }
            );

    /// <summary>The new area is in place: its camera sinks out of its pose, under the carried trees.</summary>
    private void EnterPark()
    {
        // newWorld has to be set first, because ShowParkScreen falls back on it when no world is
        // passed.
        newWorld = Scenes.Find<WaterParkLevelController>()!.World;
        ShowParkScreen(false);
        var camera = MainCamera.Transform;
        cameraTargetPos = camera.Position;
        cameraInitialPos = camera.Position - TreeOffsetInWaterParkScene * camera.Up;
        camera.Position = cameraInitialPos;
        PlaceTree();
        // Sits between placing the camera and overwriting its lens and light; taken later, the
        // record would hold the old scene's values and the blends would have nowhere to go.
        newSceneData = SceneTransferData.GetCurrentSceneData();
        MainCamera.FieldOfView = oldSceneData.cameraFow;
        TakeOverLight();
        renderer = Scenes.Find<WaterParkRendererBehaviour>();
    }

    /// <summary>
    /// Before EnterPark has run there is no new world, so calls made in the old scene must pass
    /// theirs.
    /// </summary>
    private void ShowParkScreen(bool show, World? world = null) =>
        (world ?? newWorld!).Q().Include<WaterParkUIComp>().For(entity => entity.GetSceneObject().SetActive(show));

    /// <summary>Puts the trees as far before the new camera, and turned as much against it, as they were before the old.</summary>
    private void PlaceTree()
    {
        var camera = MainCamera.Transform;
        // Only the depth along the view is kept, and any sideways offset is dropped, so the trees
        // land on the new camera's axis. An offset of (0, -30, 0) with the camera looking straight
        // down gives 30.
        float distance = Vector3.Dot(
            oldSceneData.treePosition - oldSceneData.cameraPosition,
            oldSceneData.cameraForward
        );
        tree.Position = camera.Position + distance * camera.Forward;
        // The turn from the old view direction to the old tree direction is applied on top of the
        // new camera's rotation. If both cameras are turned alike, the trees face as they did
        // before.
        tree.Rotation =
            QuaternionExtensions.FromTo(oldSceneData.cameraForward, oldSceneData.treeForward) * camera.Rotation;
    }

    private void TakeOverLight()
    {
        light = Scenes.Find<DirectionalLight>()!;
        // The sun is turned relative to the camera, as the trees are, so the light falls on them
        // from the same side of the view as before.
        light.Transform.Rotation =
            QuaternionExtensions.FromTo(oldSceneData.cameraForward, oldSceneData.lightForward)
            * MainCamera.Transform.Rotation;
        light.Intensity = oldSceneData.lightIntensity;
        light.ShadowNearPlane = oldSceneData.lightShadowNearPlane;
    }

    private void StartBlends(float shadowsFrom, float shadowsTo)
    {
        Blend(FowLerp(MovementTime, oldSceneData.cameraFow, newSceneData.cameraFow));
        // Starts from the light's present rotation, not the recorded one, because TakeOverLight
        // has turned it to suit the new camera.
        Blend(LightLerpRotation(MovementTime, light.Transform.Rotation, newSceneData.lightRotation));
        Blend(LightLerpIntensity(MovementTime, oldSceneData.lightIntensity, newSceneData.lightIntensity));
        Blend(
            LightLerpShadowNearPlane(MovementTime, oldSceneData.lightShadowNearPlane, newSceneData.lightShadowNearPlane)
        );
        Blend(ShadowsLerp(MovementTime, shadowsFrom, shadowsTo));
    }

    private void Blend(IEnumerator blend)
    {
        // The first step is taken here, so the blend already acts in the frame it starts; one that
        // ends at once is never listed.
        if (!Routine.MoveStep(blend))
            blends.Add(blend);
    }

    /// <summary>Allows the new scene in once it is ready, and goes on in the frame it is done.</summary>
    private IEnumerator WaitForLoad()
    {
        // If the load is not ready when the first glide ends, the camera rests at the trees until
        // it is. A load already done costs no extra frame.
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.ReadyProgress)
                load.AllowActivation = true;
            yield return Routine.Wait;
        }
    }

    public static IEnumerator CameraMovement(
        float time,
        Vector3 oldPos,
        Vector3 targetPos,
        Easing.EasingFunction easing
    )
    {
        // The body runs only from the first step on, so the camera used is the main one at that
        // moment, and it is kept for the whole glide.
        var timer = new Timer(time);
        var camera = MainCamera.Transform;
        while (true)
        {
            // The end is tested before the timer moves, so the last step sets the exact target.
            // With a time of 0.8 and frames of 0.4, two steps reach 0.5 and 1 of the time, and the
            // third sets targetPos and ends.
            if (timer.Done)
            {
                camera.Position = targetPos;
                yield break;
            }
            timer.Update(Time.Delta);
            // The clamp keeps an easing that overshoots from carrying the camera past either end.
            float t = Maths.Clamp01(easing(timer.NormalizedTime));
            camera.Position = oldPos + t * (targetPos - oldPos);
            yield return Routine.Wait;
        }
    }

    public static IEnumerator FowLerp(float time, float oldSceneFow, float targetCameraFow) =>
        Routine.Animate(time, t => MainCamera.FieldOfView = Maths.LerpUnclamped(oldSceneFow, targetCameraFow, t));

    /// <summary>
    /// A plain linear mix of two unit quaternions is generally shorter than one, hence the
    /// normalising at each step.
    /// </summary>
    public IEnumerator LightLerpRotation(
        float time,
        Quaternion oldSceneLightRotation,
        Quaternion targetLightRotation
    ) =>
        Routine.Animate(
            time,
            t => light.Transform.Rotation = Quaternion.Lerp(oldSceneLightRotation, targetLightRotation, t).Normalized
        );

    public IEnumerator LightLerpIntensity(float time, float oldSceneLightIntensity, float targetLightIntensity) =>
        Routine.Animate(
            time,
            t => light.Intensity = Maths.LerpUnclamped(oldSceneLightIntensity, targetLightIntensity, t)
        );

    public IEnumerator LightLerpShadowNearPlane(
        float time,
        float oldSceneLightShadowNearPlane,
        float targetLightShadowNearPlane
    ) =>
        Routine.Animate(
            time,
            t =>
                light.ShadowNearPlane = Maths.LerpUnclamped(oldSceneLightShadowNearPlane, targetLightShadowNearPlane, t)
        );

    /// <summary>
    /// The pipeline's setting is shared and keeps the end value after the blend; ParkToPark reads
    /// it as the start of its next one.
    /// </summary>
    public static IEnumerator ShadowsLerp(float time, float start, float end) =>
        Routine.Animate(
            time,
            t => WaterParkRendererBehaviour.RenderPipelineWaterPark.ShadowDistance = Maths.LerpUnclamped(start, end, t)
        );
}
