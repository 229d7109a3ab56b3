namespace PlinxDash.Content;

/// <summary>The loose pieces of an obstacle, hidden and held still until the rules burst it.</summary>
public sealed record Rubble(SceneObject Model, Rigidbody[] Pieces)
{
    // Heavy enough that the burst's impulse keeps a piece within a cell or two.
    private const float PieceMass = 2.2f;
    private const float Tumble = 7f;

    /// <param name="solids">Each where it sits in the whole obstacle.</param>
    public static Rubble Build(SceneObject parent, Material material, IEnumerable<Solid> solids)
    {
        var model = parent.Child("Rubble").SwitchedOff();
        return new Rubble(model, [.. solids.Select((solid, index) => AddPiece(model, material, solid, index))]);
    }

    private static Rigidbody AddPiece(SceneObject model, Material material, Solid solid, int index)
    {
        const float GoldenAngle = 137.5f;
        var bounds = ((Mesh)solid).Bounds;
        var axis = Contour.Way(index * GoldenAngle);
        var piece = model.Part("Piece", solid.At(-bounds.Center), material).At(bounds.Center);
        // Smaller than it looks, so that pieces which touch don't start out inside each other.
        piece.Add(new BoxCollider { Size = bounds.Size * 0.6f });
        return piece.Add(
            new Rigidbody
            {
                IsKinematic = true,
                Mass = PieceMass,
                Drag = 0.6f,
                AngularVelocity = new Vector3(axis.X, 0.4f, axis.Y) * Tumble,
            }
        );
    }
}
