/*
 * Builds a brick wall for each colour, both whole and as loose bricks. Bricks generates the shapes
 * once, and Build uses the same set for the merged wall and for the rubble, so the pieces start
 * where the wall showed them. Mortar and sign belong to the whole wall only. The wall's template
 * doubles as its colour key: the door stores it, and ButtonModel stores the same one for the
 * button.
 */
namespace PlinxDash.Content;

/// <summary>A block of coloured bricks in pale mortar that bears its colour's mark, and the loose bricks that it bursts into.</summary>
public static class BrickModel
{
    private const float Side = 0.94f;
    private const float CourseHeight = 0.22f;
    private const int Courses = 3;
    private const float Height = Courses * CourseHeight;
    private const float Joint = 0.035f;

    /// <summary>
    /// The builders are lambdas because Build calls Of, which reads this array; the array has to be
    /// assigned before the first one runs. Colours.All must follow the enum's values from 0, as Of
    /// uses the colour as an index.
    /// </summary>
    private static readonly Template[] ByColour =
    [
        .. Colours.All.Select(colour => new Template($"{colour}Bricks", () => Build(colour))),
    ];

    public static Template Of(Colour colour) => ByColour[(int)colour];

    private static SceneObject Build(Colour colour)
    {
        var root = new SceneObject("Bricks");
        // Stored in an array because Bricks is an iterator and would make the shapes anew for each
        // use.
        Solid[] bricks = [.. Bricks(colour.Paint)];
        // Slightly smaller than the bricks, so that the joints look sunken: its sides lie at 0.435
        // and the brick faces at 0.4525, its top at 0.62 and theirs at 0.6425.
        var mortar = Solid.Box(Side - 0.07f, Height - 0.04f, Side - 0.07f, 0.02f, 1).At(0, Height / 2 - 0.02f, 0);
        var plaque = Solid.Slab(Contour.Circle(0.25f), 0.04f, 0.015f, 1).Painted(colour.Paint.Darker(0.2f));
        var sign = (plaque + colour.Badge(0.17f).At(0, 0.04f, 0)).At(0, Height - Joint, 0);

        var intact = root.Part("Wall", Solid.Merge([.. bricks, mortar.Painted(colour.Paint.Lighter(0.75f)), sign]));
        intact.TakingTaps(LayerC.NonMechanicLayer).Get<MeshRenderer>().EdgedIn(colour.Paint.Darker(0.5f));

        var (broken, pieces) = Rubble.Build(root, Finish.Toy, bricks);
        Effects.Poof(broken.Child("Dust").At(0, Height / 2, 0).Transform).Sound = Sounds.BreakRock;
        return root.Feed(
            new DoorComp
            {
                buttonColorType = Of(colour),
                originalDudeBoxModel = intact,
                destroyedDudeBoxModel = broken,
                rigidbodyArray = pieces,
                doorMaterial = Finish.Plastic(colour.Paint.Lighter(0.3f)),
            }
        );
    }

    /// <summary>Running bond, both in the wall's face and on its top.</summary>
    private static IEnumerable<Solid> Bricks(Color paint)
    {
        // The joints are fractions of the wall's width: one row has two halves, the other a half
        // between two quarters.
        float[][] bonds =
        [
            [0, 0.5f, 1],
            [0, 0.25f, 0.75f, 1],
        ];
        Color[] shades = [paint, paint.Lighter(0.16f), paint.Darker(0.08f)];
        for (var course = 0; course < Courses; course++)
        {
            // Only the top shows its rows, so the courses below it are laid in one piece from front to back.
            var rows = course == Courses - 1 ? 3 : 1;
            for (var row = 0; row < rows; row++)
            {
                // Neighbouring courses, and neighbouring rows on top, take different bonds, so
                // joints do not line up. The two lower courses give 2 and 3 bricks and the top one
                // 2 + 3 + 2, twelve in all.
                var joints = bonds[(course + row) % 2];
                // A brick lies between two joints and loses one Joint in each direction, half on
                // either side. The half brick from 0 to 0.5 is 0.47 - 0.035 = 0.435 wide, with its
                // centre at x = -0.235.
                for (var i = 1; i < joints.Length; i++)
                    yield return Solid
                        .Box(
                            (joints[i] - joints[i - 1]) * Side - Joint,
                            CourseHeight - Joint,
                            Side / rows - Joint,
                            0.03f,
                            1
                        )
                        .At(
                            (joints[i] + joints[i - 1] - 1) / 2 * Side,
                            (course + 0.5f) * CourseHeight,
                            ((row + 0.5f) / rows - 0.5f) * Side
                        )
                        .Painted(shades[(course + row * 2 + i) % shades.Length]);
            }
        }
    }
}
