namespace PlinxDash.Content;

/// <summary>A jointed dude that faces +z and starts out sitting, and the parts of it that the game takes hold of.</summary>
/// <param name="Skin">Draws the whole body with the two <see cref="DudeMaterials"/>.</param>
/// <param name="Rider">Travels down the slide with the body but never tilts: the place for its spray.</param>
public sealed record DudeModel(
    Animator Animator,
    MeshRenderer Skin,
    SceneObject Outline,
    Transform RopeAnchor,
    Transform HatAnchor,
    Transform Rider
)
{
    internal const float HipHeight = 0.31f;
    private const float OutlineWidth = 0.04f;

    /// <summary>Builds the dude into an object without children, since the model has to be its first.</summary>
    public static DudeModel Build(Colour colour, SceneObject root)
    {
        var model = root.Child("Model");
        model.Add<DudeSway>();
        var rider = model.Child("Rider");
        var hips = rider.Child("Figure").Child("Hips").At(0, HipHeight, 0);
        var head = hips.Child("Head").At(0, 0.36f, 0);
        MeshPiece[] body =
        [
            new(hips.Transform, DudeMeshes.Body),
            new(head.Transform, DudeMeshes.Head(colour)),
            Piece(hips.Child("LeftArm").At(-0.21f, 0.28f, 0), DudeMeshes.Arm),
            Piece(hips.Child("RightArm").At(0.21f, 0.28f, 0), DudeMeshes.Arm),
            Piece(hips.Child("LeftLeg").At(-0.125f, -0.03f, 0), DudeMeshes.Leg),
            Piece(hips.Child("RightLeg").At(0.125f, -0.03f, 0), DudeMeshes.Leg),
        ];
        var materials = DudeMaterials.Of(colour);
        var skin = model.Add(new MeshRenderer { Pieces = body, Materials = [materials.Character, materials.Colour] });
        AddFaces(head);

        return new DudeModel(
            root.Add(new Animator { Controller = DudeClips.Controller }),
            skin,
            AddOutline(root, body),
            hips.Child("RopeAnchor").At(0, 0.15f, 0).Transform,
            head.Child("HatAnchor").At(0, DudeMeshes.HeadRise + 0.7f * DudeMeshes.HeadRadius, 0).Transform,
            rider.Transform
        );
    }

    /// <summary>The place on the head of a built dude where it wears things.</summary>
    public static Transform HatAnchorOf(SceneObject dude) => HeadOf(dude).Find("HatAnchor")!;

    /// <summary>The joint of a built dude's head, which carries its face and whatever it wears there.</summary>
    public static Transform HeadOf(SceneObject dude) => dude.Transform.Find("Model/Rider/Figure/Hips/Head")!;

    private static void AddFaces(SceneObject head) =>
        head.Add(
            new MeshRenderer
            {
                Pieces =
                [
                    Piece(head.Child(nameof(DudeFace.Awake)).SwitchedOff(), DudeMeshes.AwakeFace),
                    Piece(head.Child(nameof(DudeFace.Dozing)), DudeMeshes.DozingFace),
                    Piece(head.Child(nameof(DudeFace.Cheering)).SwitchedOff(), DudeMeshes.CheeringFace),
                ],
                Material = Finish.Flat,
                CastsShadows = false,
            }
        );

    private static SceneObject AddOutline(SceneObject root, MeshPiece[] body)
    {
        var outline = root.Child("Outline").SwitchedOff();
        outline.Add(
            new MeshRenderer
            {
                Pieces = body,
                Material = Finish.Flat,
                Outlined = true,
                OutlineOnly = true,
                OutlineWidth = OutlineWidth,
                OutlineColor = Palette.Ink,
                CastsShadows = false,
            }
        );
        return outline;
    }

    private static MeshPiece Piece(SceneObject joint, Mesh mesh) => new(joint.Transform, mesh);
}
