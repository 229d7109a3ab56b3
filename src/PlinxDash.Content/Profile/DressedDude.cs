namespace PlinxDash.Content;

/// <summary>
/// A dude that holds every item of the catalogue and every skin, ready to be dressed: the player's character, the
/// profile's pictures and the racers all are one of these.
/// </summary>
public static class DressedDude
{
    private const float ItemEdge = 0.022f;

    public static Template Template { get; } =
        new("DressedCharacterModel", () => Build(new SceneObject("DressedCharacterModel")).Object);

    private static readonly Material ItemFinish = Finish.Toy with { Rim = 0.35f };

    /// <summary>Builds the dude into an object without children and dresses it in nothing.</summary>
    public static DressedCharacterModelBehaviour Build(SceneObject root)
    {
        var dude = DudeModel.Build(Colour.Blue, root);
        var body = MoveOffJoints(root, dude.Skin);
        dude.Outline.SetActive(true);
        dude.Animator.Controller = DressedDudeClips.Controller;

        var joints = JointsOf(root);
        var items = root.Child("Items");
        var model = root.Add(
            new DressedCharacterModelBehaviour
            {
                fbxModel = root.Transform.Find("Model"),
                animator = dude.Animator,
                bodyRenderer = body,
                outlineRenderer = dude.Outline.Get<MeshRenderer>(),
                characterSkinMaterialInfos =
                [
                    .. ProfileItems.Skins.Select(skin => new CharacterSkinMaterialInfo
                    {
                        material1 = DudeMaterials.Of(skin.Colour).Character,
                        material2 = DudeMaterials.Of(skin.Colour).Colour,
                    }),
                ],
                defaultLowerBodyGO = Wear(items, "Default trunks", ProfileItems.DefaultTrunks, joints),
                lifePreserverGO = AddLifePreserver(root),
            }
        );
        foreach (var category in DressCategories)
        {
            foreach (var (id, item) in ProfileItems.OfCategory(category).Index())
            {
                model.itemDataInModel.Add(
                    new ItemDataInModel
                    {
                        itemCategory = category,
                        itemID = id,
                        iconAnimationName = DressedDudeClips.IconPose(category),
                        model = Wear(items, item.Name, item.Parts, joints),
                    }
                );
            }
        }
        model.SetOutfit(Outfit.DefaultOutfit());
        return model;
    }

    internal static readonly ProfileItemCategory[] DressCategories =
    [
        ProfileItemCategory.Head,
        ProfileItemCategory.UpperBody,
        ProfileItemCategory.LowerBody,
    ];

    private static readonly Mesh PlainHead = DudeMeshes.Skull.ShadowedBy(DudeMeshes.Skull);

    /// <summary>Gives a dude a head without a colour's mark, for one whose colour says nothing of the board.</summary>
    internal static void Unmark(MeshRenderer skin)
    {
        MeshPiece[] pieces = [.. skin.Pieces];
        pieces[1] = pieces[1] with { Mesh = PlainHead };
        skin.Pieces = pieces;
    }

    /// <summary>
    /// Draws the body from an object of its own, which can be hidden while the joints go on carrying the items, and
    /// without painted shorts or a colour's mark.
    /// </summary>
    private static MeshRenderer MoveOffJoints(SceneObject root, MeshRenderer skin)
    {
        MeshPiece[] pieces = [.. skin.Pieces];
        pieces[0] = pieces[0] with { Mesh = DudeMeshes.BareBody };
        pieces[1] = pieces[1] with { Mesh = PlainHead };
        pieces[4] = pieces[4] with { Mesh = DudeMeshes.BareLeg };
        pieces[5] = pieces[5] with { Mesh = DudeMeshes.BareLeg };
        skin.Destroy();
        var body = root.Child("Body");
        var faces = DudeModel.HeadOf(root).Object.Get<MeshRenderer>();
        faces.Destroy();
        body.Child("Faces")
            .Add(
                new MeshRenderer
                {
                    Pieces = faces.Pieces,
                    Materials = faces.Materials,
                    CastsShadows = false,
                }
            );
        return body.Add(new MeshRenderer { Pieces = pieces, Materials = skin.Materials });
    }

    private static Dictionary<Joint, Transform> JointsOf(SceneObject root)
    {
        var hips = root.Transform.Find("Model/Rider/Figure/Hips")!;
        return new()
        {
            [Joint.Hips] = hips,
            [Joint.Head] = hips.Find("Head")!,
            [Joint.LeftArm] = hips.Find("LeftArm")!,
            [Joint.RightArm] = hips.Find("RightArm")!,
            [Joint.LeftLeg] = hips.Find("LeftLeg")!,
            [Joint.RightLeg] = hips.Find("RightLeg")!,
        };
    }

    /// <summary>An item's object: one renderer whose pieces ride on the dude's joints.</summary>
    private static SceneObject Wear(
        SceneObject items,
        string name,
        (Joint Joint, Solid Mesh)[] parts,
        Dictionary<Joint, Transform> joints
    )
    {
        var item = items.Child(name);
        item.Add(
                new MeshRenderer
                {
                    Pieces = [.. parts.Select(part => new MeshPiece(joints[part.Joint], part.Mesh))],
                    Material = ItemFinish,
                }
            )
            .EdgedIn(Palette.Ink, ItemEdge);
        return item;
    }

    private static SceneObject AddLifePreserver(SceneObject root) =>
        root.Part("Life preserver", ParkProps.Rings[0]).At(0, 0.05f, 0).Scaled(1.35f);
}
