namespace PlinxDash.Game;

/// <summary>Throws a swimmer in after a win, from outside the view: three to each, sharing a body colour.</summary>
public struct MainMenuCharacterSpawnerComp : IComponent
{
    public Template characterEntityTemplate;

    /// <summary>How hard each is thrown.</summary>
    public FloatRange force;

    /// <summary>How far a throw turns from the spawner's forward direction, in degrees.</summary>
    public FloatRange angle;
    public Material[] bodyMaterials;
    public Material[] shortMaterials;
}

/// <summary>A swimmer on a float, which a finger can drag round the pool.</summary>
public struct MainMenuCharacterComp : IComponent
{
    public Rigidbody rigidbody;

    /// <summary>Two material slots: body, then shorts.</summary>
    public MeshRenderer stickmanRenderer;
    public SceneObject[] floats;
}

/// <summary>The player's own dressed character, lying on a life preserver in the pool.</summary>
public struct PlayerMainMenuCharacterComp : IComponent
{
    public DressedCharacterModelBehaviour characterModelBehaviour;
    public Animator animator;
}

/// <summary>Dresses the player's character from the save as it is bound.</summary>
public sealed class PlayerMainMenuCharacterSerialized : SerializedComponent<PlayerMainMenuCharacterComp>
{
    public override PlayerMainMenuCharacterComp GetComponent()
    {
        MainMenuCharacterSystem.Redress(component);
        component.animator.Play(AnimC.StateHash.Base_Layer_LyingOnLifePreserve);
        return component;
    }
}

/// <summary>The menu's swimmers: thrown in after a win, dragged by a finger, and the player's own redressed.</summary>
public sealed class MainMenuCharacterSystem : SystemBase
{
    private const int CharactersPerSpawner = 3;

    /// <summary>How far beyond the edge of the view the first of a spawner's swimmers starts.</summary>
    private const float StartOutside = 1.5f;

    /// <summary>How far behind each other a spawner's swimmers start.</summary>
    private const float Spacing = 4;
    private const float SamePlace = 1e-5f;
    private const float RayLength = 100;
    private const float SpringFrequency = 1.5f;
    private const float SpringDamping = 1;

    private static readonly int DraggableLayers = Layers.Mask("Default");

    public Entity selectedCharacterEntity;

    private Camera MenuCamera => GetInjection<Camera>();

    public static void Redress(PlayerMainMenuCharacterComp character)
    {
        character.characterModelBehaviour.RefreshPlayerOutfit();
        character.characterModelBehaviour.lifePreserverGO.SetActive(true);
    }

    public void SpawnCharacters()
    {
        var spawners = new List<(MainMenuCharacterSpawnerComp Spawner, Transform Transform)>();
        Q()
            .For(
                (ref MainMenuCharacterSpawnerComp spawner, ref TransformComp transform) =>
                    spawners.Add((spawner, transform.transform))
            );
        foreach (var (spawner, transform) in spawners)
            Throw(spawner, transform);
    }

    public void Update()
    {
        if (!Q().Include<ProfileCharacterEquipmentChangedComp>().IsEmpty())
            Q().For(static (ref PlayerMainMenuCharacterComp character) => Redress(character));

        var finger = FingerInput.Default();
        if (finger.downThisFrameNoUI)
            selectedCharacterEntity = Hit(finger);
        if (finger.upThisFrame)
            selectedCharacterEntity = Entity.Null;
        if (
            selectedCharacterEntity.IsAlive()
            && finger.down
            && selectedCharacterEntity.GetSceneObject().Find<Rigidbody>() is { } body
        )
        {
            var target = finger.HitY(body.Position.Y, MenuCamera);
            body.AddForce(PhysicsUtils.GetSpringForce(body, target, Vector3.Zero, SpringFrequency, SpringDamping));
        }
    }

    /// <summary>The point on the bottom, right and top edges of the view, at the spawner's height, nearest to it.</summary>
    public static Vector3 NearestEdgePoint(Camera camera, Vector3 spawnerPosition)
    {
        camera.TvoGetCornersAtY_Perspective(
            spawnerPosition.Y,
            out var bottomLeft,
            out var bottomRight,
            out var topLeft,
            out var topRight
        );
        return PathMath
            .GetClosestPointOnPath([bottomLeft, bottomRight, topRight, topLeft], spawnerPosition)
            .currentPosition;
    }

    private Entity Hit(Finger finger) =>
        Physics.Raycast(finger.Ray(MenuCamera), out var hit, RayLength, DraggableLayers)
            ? hit.Collider.TvoGetEntity()
            : Entity.Null;

    private void Throw(MainMenuCharacterSpawnerComp spawner, Transform transform)
    {
        var bodyMaterial = spawner.bodyMaterials.TvoGetRandom();
        var edge = NearestEdgePoint(MenuCamera, transform.Position);
        var outwards = transform.Position - edge;
        var direction = outwards.Length() <= SamePlace ? Vector3.Zero : Vector3.Normalize(outwards);
        var start = edge + StartOutside * direction;

        for (var i = 0; i < CharactersPerSpawner; i++)
        {
            var forward = transform.Forward;
            var yaw = Quaternion.Euler(0, GameRandom.Value * 360, 0);
            var entity = World.Instantiate(spawner.characterEntityTemplate, start, yaw);
            var character = entity.GetComponent<MainMenuCharacterComp>();

            var force = spawner.force.Random();
            var deviation = spawner.angle.Random();
            character.rigidbody.AddImpulse(Quaternion.Euler(0, deviation, 0) * forward * force);

            var shorts = spawner.shortMaterials.TvoGetRandom();
            character.stickmanRenderer.Materials = [bodyMaterial, shorts];
            var shown = GameRandom.Range(0, character.floats.Length);
            for (var k = 0; k < character.floats.Length; k++)
                character.floats[k].SetActive(k == shown);

            start -= Spacing * forward;
        }
    }
}
