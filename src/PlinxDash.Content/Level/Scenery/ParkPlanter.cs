/*
 * Dresses the surroundings of a board with props from ParkProps. Plant sets out the sand, the
 * boardwalk, the sea and the walls in turn, and these steps share two pieces of state: the list of
 * taken spots and the number sequence behind Next. Big props get fixed spots first, then Scatter
 * tries random ones that the camera shows and nothing else occupies. As each draw moves the
 * sequence on, adding, removing or reordering a step changes the look of what comes after it.
 */
namespace PlinxDash.Content;

/// <summary>Fills whatever the camera sees round a level with park, the same way each time for one board size.</summary>
internal sealed class ParkPlanter(SceneObject park, StageLayout layout)
{
    /// <summary>
    /// Limits one call of Scatter. Where there is little free or visible ground it gives up and
    /// plants fewer, instead of looping for ever.
    /// </summary>
    private const int Tries = 400;
    private const float RimWidth = 0.25f;
    private const float RowSpacing = 3.4f;

    private static readonly AnimatorController Sway = new AnimatorController().State(
        "Sway",
        AnimationClip
            .Looping(5)
            .Turn(t => new Vector3(3 * Wave.Sin(t), 5 * Wave.Sin(t, 1, 0.2f), 2.5f * Wave.Sin(t, 2)))
    );

    private static readonly AnimatorController Drift = new AnimatorController().State(
        "Drift",
        AnimationClip
            .Looping(9)
            .Move(t => new Vector3(0.14f * Wave.Sin(t), 0.03f * Wave.Sin(t, 4), 0.1f * Wave.Cos(t)))
            .Turn(t => new Vector3(5 * Wave.Sin(t, 3), 25 * Wave.Sin(t), 5 * Wave.Cos(t, 4)))
    );

    private readonly StageView view = new(layout);
    /// <summary>
    /// Circles that Scatter keeps clear of. Props placed without Take, such as those on the
    /// boardwalk, are not in it.
    /// </summary>
    private readonly List<(Vector3 Centre, float Radius)> taken = [];
    /// <summary>
    /// Seeded from the board size alone, so two levels with equal boards start the same sequence.
    /// </summary>
    private uint luck = (uint)(layout.Columns * 31 + layout.PlayRows);

    public void Plant(Func<int, int, bool> isGap)
    {
        PlantSand();
        FurnishBoardwalk();
        LaunchFloats();
        DecorateWalls(isGap);
    }

    private void PlantSand()
    {
        foreach (var side in new[] { -1, 1 })
            Palm(Beside(side, 0.55f, layout.FarEdgeZ + 1.1f));
        // Palms and sun spots face each other and swap sides from row to row. With the far edge at
        // z = 10 the rows lie at 1.5, 4.9 and 8.3, and the palms stand left, right, left.
        for (var (z, side) = (1.5f, 1); z < layout.FarEdgeZ - 1.5f; (z, side) = (z + RowSpacing, -side))
        {
            Palm(Beside(-side, 1.25f, z));
            SunSpot(Beside(side, 1.3f, z));
        }
        // The widest things go first, while there is still room; the small ones fit into what is
        // left.
        Scatter(2, 1.05f, OnSand, SunSpot);
        Scatter(2, 1.1f, OnSand, Palm);
        Scatter(6, 0.55f, OnSand, at => Place(Pick(ParkProps.Bushes), at, Finish.Matte));
        Scatter(2, 0.6f, OnSand, at => Place(Pick(ParkProps.Towels), at, Finish.Matte));
        Scatter(2, 0.5f, OnSand, at => Place(Pick(ParkProps.Rings), at));
        Scatter(2, 0.3f, OnSand, at => Place(ParkProps.BeachBall, at));
        Scatter(14, 0.26f, OnSand, Trinket);

        // Dunes lie under the props, so they only keep clear of each other.
        taken.Clear();
        Scatter(10, 1, OnSand, at => Place(Pick(ParkProps.Dunes), at, Finish.Matte).Shadowless());
    }

    private void FurnishBoardwalk()
    {
        const float BesidePool = StageLayout.PoolSlots / 2f + 1.15f;
        Place(ParkProps.Loungers[1], new Vector3(-BesidePool, 0, -1.75f)).Turned(0, -12, 0);
        Place(ParkProps.Rings[0], new Vector3(BesidePool, 0, -1.25f));
        Place(ParkProps.BeachBall, new Vector3(BesidePool + 0.2f, 0, -2.3f));
    }

    private void LaunchFloats()
    {
        // Just outside the last slide; the negative of it serves the other side. Both floats are
        // taken before the scattering below, so the random ones keep clear of them.
        var besideSlides = layout.SlidePosition(layout.SlideCount - 1).X + 1.45f;
        Float(ParkProps.Duck, Take(new Vector3(-besideSlides, StageLayout.SeaLevel, -4.6f), 0.6f)).Turned(0, -35, 0);
        Float(ParkProps.Rings[2], Take(new Vector3(besideSlides + 0.1f, StageLayout.SeaLevel, -5.1f), 0.7f));
        Scatter(3, 0.8f, OnSea, at => Float(Pick(ParkProps.Rings), at));
        Scatter(1, 0.6f, OnSea, at => Float(ParkProps.BeachBall, at + Vector3.Down * 0.1f));
    }

    private void DecorateWalls(Func<int, int, bool> isGap)
    {
        for (var y = 0; y < layout.GridRows; y++)
        {
            for (var x = 0; x < layout.Columns; x++)
            {
                // A number is drawn for gaps alone, so the sequence depends on the level's walls
                // from here on. This step comes last, which keeps the rest of the park equal for
                // equal boards.
                if (isGap(x, y) && Next() < 0.55f)
                    Trinket(layout.CellCentre(x, y).WithY(StageLayout.SandLevel));
            }
        }
    }

    /// <summary>Leans away from the board, so that its crown never hides a cell.</summary>
    private void Palm(Vector3 at)
    {
        // The trunk bends towards +x, so it is turned half round on the left side. The crown is a
        // child of the trunk and shares its scale.
        var trunk = Place(ParkProps.PalmTrunk, at, Finish.Matte)
            .Turned(0, at.X < 0 ? 180 : 0, 0)
            .Scaled(Between(0.85f, 1));
        Animate(
            trunk.Part("Crown", ParkProps.PalmCrown, Finish.Matte).At(ParkProps.PalmTop).Turned(0, Between(0, 360), 0),
            Sway
        );
    }

    private void SunSpot(Vector3 at)
    {
        // The lounger moves 0.35 towards the board and the parasol as far away from it: at x = 5
        // they stand at 4.65 and 5.35.
        var side = at.X < 0 ? -1 : 1;
        Place(Pick(ParkProps.Loungers), at + new Vector3(-0.35f * side, 0, -0.2f)).Turned(0, side * Between(5, 25), 0);
        Animate(Place(Pick(ParkProps.Parasols), at + new Vector3(0.35f * side, 0, 0.15f), Finish.Matte), Sway);
    }

    private void Trinket(Vector3 at) => Place(Pick(ParkProps.Trinkets), at, Finish.Matte).Shadowless();

    private SceneObject Float(Solid toy, Vector3 at) => Animate(Place(toy, at), Drift);

    /// <summary>
    /// Draws one number for the turn, even when the caller sets a turn of its own afterwards.
    /// </summary>
    private SceneObject Place(Solid prop, Vector3 at, Material? material = null) =>
        park.Part("Prop", prop, material ?? Finish.Toy).At(at).Turned(0, Between(0, 360), 0);

    private SceneObject Animate(SceneObject prop, AnimatorController motion)
    {
        // Props share their controller, so a speed of their own keeps them from moving in step.
        prop.Add(new Animator { Controller = motion, Speed = Between(0.8f, 1.3f) });
        return prop;
    }

    /// <summary>Plants up to a number of things on free spots that the camera sees.</summary>
    private void Scatter(int count, float radius, Func<float, Vector3?> findSpot, Action<Vector3> plant)
    {
        for (var attempt = 0; attempt < Tries && count > 0; attempt++)
        {
            // A spot that is refused still costs an attempt and the numbers drawn for it.
            if (findSpot(radius) is not { } at || !view.Shows(at, radius * 0.3f))
                continue;
            // Two circles may touch but not overlap: a ring of radius 0.5 stays at least 1.45 from
            // a palm taken with 0.95.
            if (taken.Exists(other => Vector3.Distance(other.Centre, at) < other.Radius + radius))
                continue;
            plant(Take(at, radius));
            count--;
        }
    }

    private Vector3? OnSand(float radius)
    {
        // Keeps the whole prop off the rim. A radius of 0.55 gives 0.8, so beside a board of half
        // width 3 its centre must lie beyond x = 3.8, unless it is past the far edge.
        var clearance = radius + RimWidth;
        var at = new Vector3(Between(-8, 8), StageLayout.SandLevel, Between(clearance - 0.5f, layout.FarEdgeZ + 6));
        return Math.Abs(at.X) > layout.HalfWidth + clearance || at.Z > layout.FarEdgeZ + clearance ? at : null;
    }

    private Vector3? OnSea(float radius)
    {
        // Accepts water beside the pool, or in front of the splash point by the radius and 0.6
        // more.
        var at = new Vector3(Between(-7, 7), StageLayout.SeaLevel, Between(-11, StageLayout.DeckEdgeZ - radius));
        return Math.Abs(at.X) > StageLayout.PoolSlots / 2f + radius || at.Z < StageLayout.SplashPoint.Z - 0.6f - radius
            ? at
            : null;
    }

    /// <summary>Takes a spot for something big at a distance from the board's left or right edge.</summary>
    private Vector3 Beside(int side, float distance, float z) =>
        Take(new Vector3(side * (layout.HalfWidth + distance), StageLayout.SandLevel, z), 0.95f);

    private Vector3 Take(Vector3 at, float radius)
    {
        // Records the spot without checking it; Scatter has checked by then, and fixed spots are
        // taken as given.
        taken.Add((at, radius));
        return at;
    }

    /// <summary>
    /// Next stays below 1, so the index stays below the length. The array must not be empty.
    /// </summary>
    private Solid Pick(Solid[] choices) => choices[(int)(Next() * choices.Length)];

    private float Between(float from, float to) => float.Lerp(from, to, Next());

    /// <summary>Scenery has its own dice, so that it never disturbs the game's random sequence.</summary>
    private float Next()
    {
        // Counts on uint arithmetic wrapping round at 32 bits.
        luck = luck * 747796405 + 2891336453;
        var mixed = ((luck >> (int)((luck >> 28) + 4)) ^ luck) * 277803737;
        // The shift leaves 24 bits, which a float holds exactly, so the result runs from 0 up to
        // but not including 1.
        return (((mixed >> 22) ^ mixed) >> 8) / (float)(1 << 24);
    }
}
