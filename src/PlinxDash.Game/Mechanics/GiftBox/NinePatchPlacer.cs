/*
 * Derives every position from an inner rectangle, the area less one cornerSize at each edge:
 * corners stand on its corners, sides along its edges, and one middle is scaled to fill it. The
 * pieces become children of parentTransform. Sides stand two cornerSizes apart, and their count
 * fits the edge exactly when cornerSize is a quarter of a cell.
 */
namespace PlinxDash.Game;

/// <summary>
/// Builds a rounded block of any number of cells from a stretched middle, sides and corners. Unturned, a side faces
/// away from the player and a corner is the far left one.
/// </summary>
public readonly struct NinePatchPlacer(
    Template cornerTemplate,
    Template sideTemplate,
    Template middleTemplate,
    float cornerSize,
    Vector2Int areaSize,
    Vector3 pivotMidPoint,
    Transform parentTransform
)
{
    public void PlaceNinePatch()
    {
        // With a cornerSize of 0.25, an area of 2 by 3 cells leaves an inner rectangle of 1.5 by
        // 2.5.
        var (width, height) = (areaSize.X - 2 * cornerSize, areaSize.Y - 2 * cornerSize);
        var (left, right) = (pivotMidPoint.X - width / 2, pivotMidPoint.X + width / 2);
        var (bottom, top) = (pivotMidPoint.Z - height / 2, pivotMidPoint.Z + height / 2);

        PlaceCorner(new Vector3(left, 0f, top), Yaw(0f));
        PlaceCorner(new Vector3(right, 0f, top), Yaw(90f));
        PlaceCorner(new Vector3(left, 0f, bottom), Yaw(-90f));
        PlaceCorner(new Vector3(right, 0f, bottom), Yaw(180f));

        // Two cells take three pieces, centred 0.25, 0.75 and 1.25 from the left on an edge 1.5
        // long.
        for (var piece = 0; piece < 2 * areaSize.X - 1; piece++)
        {
            var x = left + Along(piece);
            PlaceSide(new Vector3(x, 0f, top), Yaw(0f));
            PlaceSide(new Vector3(x, 0f, bottom), Yaw(180f));
        }
        for (var piece = 0; piece < 2 * areaSize.Y - 1; piece++)
        {
            var z = top - Along(piece);
            PlaceSide(new Vector3(left, 0f, z), Yaw(-90f));
            PlaceSide(new Vector3(right, 0f, z), Yaw(90f));
        }
        PlaceMiddle(pivotMidPoint, width, height);
    }

    private void PlaceCorner(Vector3 position, Quaternion rotation) =>
        cornerTemplate.Instantiate(position, rotation, parentTransform);

    private void PlaceSide(Vector3 position, Quaternion rotation) =>
        sideTemplate.Instantiate(position, rotation, parentTransform);

    private void PlaceMiddle(Vector3 position, float width, float height)
    {
        var middle = middleTemplate.Instantiate(position, Quaternion.Identity, parentTransform).Transform;
        // Width and depth replace the template's own scale, while its Y scale is kept as the
        // thickness.
        middle.LocalScale = new Vector3(width, middle.LocalScale.Y, height);
    }

    private float Along(int piece) => (1 + 2 * piece) * cornerSize;

    private static Quaternion Yaw(float degrees) => Quaternion.Euler(0f, degrees, 0f);
}
