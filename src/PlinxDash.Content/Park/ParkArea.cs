/*
 * Turns a ParkAreaDesign into a complete scene. Build sets up the camera and the light, lays the
 * ground, and makes one navigation surface under which the palms and the sites then hang their
 * obstacles. A site becomes an entity with a building, a plot outline and a slider point, and
 * these entities, in the design's order, form the construction order. The spawners, triggers and
 * level controller come last. At run time BuildingSite swaps the outline for the building, and
 * Dust marks the moment the building appears.
 */
namespace PlinxDash.Content;

/// <summary>One building of an area: where it stands, how much ground it takes, and how it is built.</summary>
internal sealed record ParkSite(
    string Name,
    Vector3 At,
    float Yaw,
    Vector2 Footprint,
    Action<BuildingParts, SceneObject> Build,
    bool Boxed = false,
    float SliderHeight = 3.2f,
    IReadOnlyList<(Vector3 At, Vector2 Size, bool Round)>? Blocks = null
);

/// <summary>A themed corner of the park: its ground, its colours and its buildings in the order they are built.</summary>
internal sealed record ParkAreaDesign(
    string Scene,
    Color Ground,
    Color Plaza,
    Color PlazaShade,
    Color Sea,
    Color SeaDeep,
    IReadOnlyList<ParkSite> Sites,
    IReadOnlyList<(float X, float Z, float Size)> Palms,
    float ShadowDistance
);

/// <summary>Builds an area's scene: an island in the sea, its building sites, guests, penguins and the park's machinery.</summary>
internal static class ParkArea
{
    public const float IslandWidth = 17;
    public const float IslandDepth = 27;
    private const float CameraPitch = 47;
    private const float CameraDistance = 40;
    private const float FieldOfView = 34;
    private static readonly Vector3 LookedAt = new(0, 0, 0.5f);

    /// <summary>
    /// Both outlines share one centre. The plaza is 2.6 smaller each way, 14.4 by 24.4, which
    /// leaves a strip of 1.3 along each side; Inside repeats that 1.3, so the two must change
    /// together.
    /// </summary>
    private static readonly Vector2[] Island = Contour.RoundedRectangle(IslandWidth, IslandDepth, 3.5f, 6);
    private static readonly Vector2[] Plaza = Contour.RoundedRectangle(IslandWidth - 2.6f, IslandDepth - 2.6f, 2.4f, 6);

    public static void Build(ParkAreaDesign design)
    {
        AddCamera();
        var sun = new SceneObject("Sun").Turned(58, 35, 0);
        sun.Add(new DirectionalLight { ShadeColor = Stage.Shade, Intensity = 1.05f });
        new SceneObject("RenderSettings").Add(
            new WaterParkRendererBehaviour { shadowDistance = design.ShadowDistance }
        );

        var world = new SceneObject("Park");
        AddGround(world, design);
        // The surface has to exist before the palms and sites, because they add their obstacles to
        // it.
        var surface = AddWalkableGround(world);
        foreach (var (x, z, size) in design.Palms)
            AddPalm(world, surface, x, z, size);
        AddFloats(world);

        // ToArray makes AddSite run here, once per site and in list order. The array is the
        // construction order, so moving a site within a design also changes when its turn comes.
        var sites = design.Sites.Select(site => AddSite(world, surface, site)).ToArray();
        new SceneObject("ConstructionOrder").Feed(
            new ConstructionOrderSerialized { constructionAreaOrderEntities = sites }
        );

        AddMachinery();
    }

    private static void AddCamera()
    {
        // The back vector is turned by the same pitch as the camera, which puts the camera on its
        // own line of sight, 40 units from LookedAt. With two different pitches that point would
        // leave the middle of the picture.
        var back = Quaternion.Euler(CameraPitch, 0, 0) * Vector3.Back;
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag }
            .At(LookedAt + back * CameraDistance)
            .Turned(CameraPitch, 0, 0);
        cameraObject.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                NearClip = 1,
                FarClip = 140,
                Background = Horizon.Zenith,
            }
        );
        cameraObject.Feed<WaterParkCameraComp>();
    }

    private static void AddGround(SceneObject world, ParkAreaDesign design)
    {
        var sea = Material.Water(design.Sea, design.SeaDeep) with
        {
            DeepDistance = 4,
            FoamWidth = 0.5f,
            Flow = new Vector2(0.04f, -0.1f),
        };
        var seaMesh = Solid.Sheet(Contour.Rectangle(150, 150)).At(0, -0.3f, 10).ToMesh("Sea");
        // The shore line lies 0.3 outside the island, still within the sand, which is grown by
        // 0.5. Its first point is repeated at the end so that the line also covers the stretch
        // from the last corner back to the first.
        var shore = Contour.Grown(Island, 0.3f);
        seaMesh.Shore =
        [
            [.. shore, shore[0]],
        ];
        world
            .Child("Sea")
            .Add(
                new MeshRenderer
                {
                    Mesh = seaMesh,
                    Materials = [sea],
                    CastsShadows = false,
                }
            );

        var sand = Solid.Slab(Contour.Grown(Island, 0.5f), 0.6f, 0.25f).At(0, -0.62f, 0).Painted(design.Ground);
        // The plaza lies at 0.003 and its darker tiles at 0.006, because sheets at the same height
        // would flicker through each other. Tiles go where i + j is even, which gives a
        // chequerboard of one-unit cells; at 0.92 wide, a tile leaves a narrow seam round itself.
        var deck =
            Solid.Sheet(Plaza).At(0, 0.003f, 0).Painted(design.Plaza)
            + Solid.Merge(
                from i in Enumerable.Range(0, 14)
                from j in Enumerable.Range(0, 22)
                where (i + j) % 2 == 0
                let x = -6.5f + i
                let z = -10.5f + j
                where Inside(x, z, 0.6f)
                select Solid
                    .Sheet(Contour.RoundedRectangle(0.92f, 0.92f, 0.12f, 2))
                    .At(x, 0.006f, z)
                    .Painted(design.PlazaShade)
            );
        world.Part("Island", sand + deck, Finish.Matte).Shadowless();
    }

    /// <summary>
    /// Tells whether a point lies on the plaza, at least margin from its straight edges; the
    /// rounded corners are not considered. For the tiles, with a margin of 0.6, the limits are 17/2
    /// - 1.3 - 0.6 = 6.6 across and 11.6 along, so the outermost tile centres at 6.5 and 10.5 pass.
    /// </summary>
    private static bool Inside(float x, float z, float margin) =>
        MathF.Abs(x) < IslandWidth / 2 - 1.3f - margin && MathF.Abs(z) < IslandDepth / 2 - 1.3f - margin;

    /// <summary>
    /// Makes the navigation surface with the deck as its walkable source, and returns it so that
    /// Block can add obstacles as further children. The deck is 15.4 by 25.4 and fits within the
    /// surface's area of 19 by 29; a larger deck would need a larger area.
    /// </summary>
    private static NavMeshSurface AddWalkableGround(SceneObject world)
    {
        var ground = world.Child("WalkableGround");
        var surface = ground.Add(
            new NavMeshSurface
            {
                Area = new Bounds(Vector3.Zero, new Vector3(IslandWidth + 2, 6, IslandDepth + 2)),
                CellSize = 0.25f,
                AgentRadius = 0.3f,
            }
        );
        ground
            .Child("Deck")
            .Add(
                new NavMeshSource
                {
                    Kind = NavMeshSourceKind.Walkable,
                    Size = new Vector2(IslandWidth - 1.6f, IslandDepth - 1.6f),
                }
            );
        ground.Feed<NavMeshWalkableAreaComp>();
        return surface;
    }

    /// <summary>
    /// Adds an obstacle under the surface's own object. That object and the park above it stay at
    /// the origin unturned, so the place and yaw given here are those of the park, not of a site.
    /// Size is the full width and depth, also for a round obstacle.
    /// </summary>
    private static void Block(
        NavMeshSurface surface,
        string name,
        Vector3 at,
        float yaw,
        Vector2 size,
        bool round = false
    ) =>
        surface
            .Object.Child(name)
            .At(at)
            .Turned(0, yaw, 0)
            .Add(
                new NavMeshSource
                {
                    Kind = NavMeshSourceKind.Obstacle,
                    Size = size,
                    Round = round,
                }
            );

    private static void AddPalm(SceneObject world, NavMeshSurface surface, float x, float z, float size)
    {
        // The yaw is worked out from the position, so palms face different ways yet look the same
        // on each load. A palm at x = -7, z = -12 gets 37 * -7 + 11 * -12 = -391 degrees, which is
        // the same as -31.
        var palm = world
            .Part("Palm", ParkProps.PalmTrunk, Finish.Matte)
            .At(x, 0, z)
            .Turned(0, 37 * x + 11 * z, 0)
            .Scaled(size);
        // The crown is a part of its own with its own animator, so the sway turns the leaves and
        // leaves the trunk still.
        var crown = palm.Part("Crown", ParkProps.PalmCrown, Finish.Matte).At(ParkProps.PalmTop);
        crown.Add(new Animator { Controller = new AnimatorController().State("Sway", Sway) });
        crown.Add(new WaterParkRandomAnim { animationSpeedRange = new FloatRange(0.7f, 1.3f) });
        // Only the trunk blocks the way, not the crown: at size 1.5 the obstacle is 0.9 across. It
        // has to grow with the palm, hence the same factor.
        Block(surface, "PalmTrunk", new Vector3(x, 0, z), 0, new Vector2(0.6f, 0.6f) * size, round: true);
    }

    /// <summary>Rings, a duck and a ball that bob in the sea round the island, each at a pace of its own.</summary>
    private static void AddFloats(SceneObject world)
    {
        (Solid Prop, float X, float Z, float Size)[] floats =
        [
            (ParkProps.Rings[0], -5, 16.4f, 1.8f),
            (ParkProps.Duck, 1.2f, 17.6f, 2),
            (ParkProps.Rings[2], 6.2f, 16.2f, 1.7f),
            (ParkProps.BeachBall, -7.4f, 19, 1.8f),
            (ParkProps.Rings[3], -3.4f, -15.4f, 1.6f),
            (ParkProps.Duck, 4.6f, -15.6f, 1.7f),
        ];
        // The places in the list all lie beyond the sand, whose edge is at 27/2 + 0.5 = 14; the
        // nearest is at 15.4. Anything added needs to clear that edge by its own radius too.
        foreach (var (prop, x, z, size) in floats)
        {
            var bob = world.Child("Float").At(x, -0.35f, z).Turned(0, 40 * x, 0);
            bob.Part("Prop", prop).Scaled(size);
            bob.Add(new Animator { Controller = new AnimatorController().State("Bob", Bob) });
            bob.Add(new WaterParkRandomAnim { animationSpeedRange = new FloatRange(0.6f, 1.2f) });
        }
    }

    private static readonly AnimationClip Bob = AnimationClip
        .Looping(3)
        .Move(t => new(0.15f * Wave.Sin(t), 0.08f * Wave.Sin(t, 2), 0.12f * Wave.Cos(t)))
        .Turn(t => new(5 * Wave.Sin(t, 1, 0.2f), 12 * Wave.Sin(t), 5 * Wave.Cos(t)));

    private static readonly AnimationClip Sway = AnimationClip
        .Looping(4)
        .TurnZ(t => 4 * Wave.Sin(t))
        .TurnY(t => 5 * Wave.Cos(t));

    /// <summary>
    /// Builds one plot and returns its entity for the construction order. What appears with the
    /// building goes under Built; the outline and the slider point hang beside it, so that they can
    /// show while Built is switched off.
    /// </summary>
    private static SceneObjectEntity AddSite(SceneObject world, NavMeshSurface surface, ParkSite site)
    {
        var root = world.Child(site.Name).At(site.At).Turned(0, site.Yaw, 0);
        var built = root.Child("Built");
        var parts = new BuildingParts(built);
        // This has to run before the components below are fed, since it fills the lists of popping
        // and rising parts that they copy. The root is passed as well, for pieces that must not be
        // switched off with the building.
        site.Build(parts, root);
        built.Add(new Dust());

        var outline = root.Child("Site");
        outline.Part("Outline", SiteOutline(site.Footprint), Finish.Flat).Shadowless();
        outline.Add(new BuildingSite { built = built });
        // A boxed site has its slider point on the ground; any other has it at the height given
        // for the building.
        var slider = root.Child("SliderPoint").At(0, site.Boxed ? 0 : site.SliderHeight, 0);
        var turn = Quaternion.Euler(0, site.Yaw, 0);
        // Blocks are given in the site's own frame, so they are turned by its yaw and then moved
        // to its place. Without any, the whole footprint is one block. The obstacles belong to the
        // surface and not to Built, so the plot is kept clear before the building stands as well.
        foreach (var (at, size, round) in site.Blocks ?? [(Vector3.Zero, site.Footprint, false)])
            Block(surface, site.Name, site.At + turn * at, site.Yaw, size, round);

        var marker = root.MarkAsEntity();
        root.Feed(
            new ConstructionAreaComp
            {
                enabledAfterCompleteBuildingModels = [built],
                constructionSliderPosition = slider.Transform,
            }
        );
        root.Feed(
            new ConstructionAnimComp
            {
                animationObjects = [.. parts.Popping],
                bottomToTopAnimObject = [.. parts.Rising],
            }
        );
        if (site.Boxed)
            root.Feed(new NeedBuildingBoxComp { buildingBoxTemplate = ParkBox.Template });
        return marker;
    }

    /// <summary>A dashed line round the plot, in the white of a painted court.</summary>
    private static Solid SiteOutline(Vector2 size)
    {
        const float Dash = 0.34f;
        const float Gap = 0.22f;
        var edge = Contour.RoundedRectangle(size.X, size.Y, 0.5f, 3);
        var dashes = new List<Solid>();
        // How far into the next edge the next dash starts. Carrying it over keeps the rhythm of
        // 0.34 dash and 0.22 gap even round the corners, where the edges are short.
        float carried = 0;
        for (int i = 0; i < edge.Length; i++)
        {
            var (start, end) = (edge[i], edge[(i + 1) % edge.Length]);
            var along = end - start;
            float length = along.Length();
            // On an edge 1 long with nothing carried, dashes start at 0 and 0.56, and the loop
            // stops at 1.12, so 0.12 is carried on. An edge shorter than the carried distance gets
            // no dash and only uses some of it up. An edge of no length skips the loop too, which
            // avoids a division by zero.
            float at = carried;
            for (; at < length; at += Dash + Gap)
            {
                // The contour's Y is the ground's z. A dash is drawn lengthwise along z, so its
                // yaw is measured from that axis: an edge along x gives Atan2(1, 0), or 90
                // degrees.
                var middle = start + along * (at + Dash / 2) / length;
                dashes.Add(
                    Solid
                        .Sheet(Contour.RoundedRectangle(0.13f, Dash, 0.06f, 2))
                        .Turned(0, MathF.Atan2(along.X, along.Y) * 180 / MathF.PI, 0)
                        .At(middle.X, 0.02f, middle.Y)
                );
            }
            carried = at - length;
        }
        return Solid.Merge(dashes).Painted(Palette.White);
    }

    /// <summary>
    /// Adds what the park's systems work with besides the buildings. The two boxes are triggers, so
    /// they mark out space without blocking anything.
    /// </summary>
    private static void AddMachinery()
    {
        var area = new SceneObject("ParkArea");
        var box = area.Add(
            new BoxCollider { Size = new Vector3(IslandWidth - 2.4f, 2, IslandDepth - 2.4f), IsTrigger = true }
        );
        area.Feed(new WaterParkAreaComp { areaCollider = box });

        var reference = new SceneObject("CameraReference") { Tag = WaterParkCameraSystem.ReferenceTag };
        reference.Add(new BoxCollider { Size = new Vector3(IslandWidth - 3, 2, IslandDepth - 6), IsTrigger = true });

        // The start is at z = -13.5 + 2.2 = -11.3, on the walkable deck, which ends at -12.7.
        new SceneObject("VisitorStart") { Tag = "Player" }.At(0, 0, -IslandDepth / 2 + 2.2f);

        new SceneObject("Visitors").Feed(
            new VisitorSpawnerComp
            {
                visitorTemplate = ParkGuests.Visitor,
                newVisitorSpawnPoints = [],
                visitorMaterials = ParkGuests.Skins,
                visitorShortMaterials = ParkGuests.Shorts,
            }
        );
        new SceneObject("Penguins").Feed(
            new WaterParkPenguinSpawnerComp { penguinTemplate = ParkGuests.Penguin, nSpawnPenguin = 3 }
        );

        var controller = new SceneObject("WaterParkLevelController");
        var templates = controller.Add(
            new WaterParkTemplateReferences
            {
                waterParkUITemplate = ParkScreen.Template,
                constructSliderUIEntityTemplate = ParkScreen.Slider,
                tutorialCanvasTemplate = ParkScreen.TutorialCanvas,
            }
        );
        controller.Add(new WaterParkLevelController { waterParkTemplateReferences = templates });
    }
}

/// <summary>Shows the dashed plot of a building for as long as the building doesn't stand.</summary>
internal sealed class BuildingSite : Behaviour
{
    /// <summary>
    /// Must be set when the behaviour is created, as AddSite does; both methods read it without a
    /// null check.
    /// </summary>
    public SceneObject built = null!;

    protected override void OnLateUpdate()
    {
        // Outline and building should be in opposite states, so equal flags mean the building has
        // changed. Testing first keeps SetActive from being called on each frame.
        if (Object.ActiveSelf == built.ActiveSelf)
            Object.SetActive(!built.ActiveSelf);
    }

    /// <summary>
    /// Sets the right state at the start, without waiting for the first late update.
    /// </summary>
    protected override void OnStart() => Object.SetActive(!built.ActiveSelf);
}

/// <summary>A puff of dust and a sparkle where a building comes up.</summary>
internal sealed class Dust : Behaviour
{
    private bool shown;

    protected override void OnLateUpdate()
    {
        // Returning while Time.Frame is below 3 leaves shown unset. A building switched off during
        // those frames thus keeps its puff for when it comes up.
        if (shown || !Object.ActiveInHierarchy || Time.Frame < 3)
            return;
        // Set once and not cleared, so hiding and showing the same building again brings no second
        // puff.
        shown = true;
        Audio.PlayOneShot(Sounds.Rise);
        var puff = Effects.Poof(Transform, Palette.Deck);
        puff.Transform.LocalScale = new Vector3(2.2f);
        // Both effects are made afresh here, and nothing else keeps hold of them, so they have to
        // remove themselves when done.
        puff.DestroyWhenDone = true;
        var glitter = Effects.Sparkles(Transform, Palette.Gold);
        glitter.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        glitter.DestroyWhenDone = true;
    }
}
