namespace PlinxDash.Content;

/// <summary>
/// Where everything of a level lies. The floor is y = 0, x is centred on 0, and the board's row y lies at z = y;
/// the pool, the picked row, the slides and the sea follow towards the camera.
/// </summary>
public sealed record StageLayout(int Columns, int PlayRows, int SlideCount = 3)
{
    public const int PoolSlots = 7;

    /// <summary>The open row and the exit row, which lie before the play rows.</summary>
    public const int FrontRows = 2;
    public const float PoolZ = -1.2f;
    public const float PickedRowZ = PoolZ - 1;
    public const float SlideZ = -2.55f;
    public const float DeckEdgeZ = -3.15f;
    public const float SeaLevel = -1.05f;

    /// <summary>The height of the sand that the board is sunk into.</summary>
    public const float SandLevel = 0.2f;

    private const float WidestSlideSpacing = 2.1f;
    private const float RimAllowance = 0.32f;

    /// <summary>Makes even the smallest board a long level to the camera fit, so that all are fitted alike.</summary>
    private const float SeenSeaZ = -6.6f;

    public static Vector3 PoolCentre => new(0, 0, PoolZ);

    /// <summary>The line that riders hit the sea on; x is each rider's own.</summary>
    public static Vector3 SplashPoint => new Vector3(0, 0, SlideZ) + SlideTrack.Splash;

    public int GridRows => PlayRows + FrontRows;
    public float HalfWidth => Columns / 2f;
    public float FarEdgeZ => GridRows - 0.5f;
    public Vector3 BoardCentre => new(0, 0, (GridRows - 1) / 2f);
    public Vector3 SlideGridCentre => new(0, 0, SlideZ);
    public float SlideSpacing => Math.Min(WidestSlideSpacing, (float)PoolSlots / SlideCount);

    /// <summary>Where the slide blocker waits for the first match.</summary>
    public Vector3 BlockerRest => new(0.35f - PoolSlots / 2f, 0, SlideZ + 0.9f);

    public Bounds[] SeeTargets => [.. PlayArea, new(new Vector3(0, SeaLevel, SeenSeaZ), Vector3.Zero)];

    /// <summary>What has to show between the display at the top of the screen and the booster belt.</summary>
    internal Bounds[] PlayArea =>
        [
            Across(HalfWidth + RimAllowance, 0, SandLevel, -0.5f, FarEdgeZ + 0.55f),
            Across(PoolSlots / 2f + RimAllowance, 0, 0.5f, PickedRowZ, PoolZ + 0.5f),
            Across(PoolSlots / 2f, SeaLevel, SeaLevel, SplashPoint.Z - 0.1f, DeckEdgeZ),
        ];

    public Vector3 CellCentre(int x, int y) => new(x - (Columns - 1) / 2f, 0, y);

    public Vector3 SlidePosition(int index) => new((index - (SlideCount - 1) / 2f) * SlideSpacing, 0, SlideZ);

    private static Bounds Across(float halfWidth, float bottom, float top, float near, float far) =>
        Bounds.FromCorners(new Vector3(-halfWidth, bottom, near), new Vector3(halfWidth, top, far));
}
