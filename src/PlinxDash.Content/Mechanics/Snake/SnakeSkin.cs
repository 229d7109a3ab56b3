namespace PlinxDash.Content;

/// <summary>Stretches a smooth, striped, tapering tube over a snake's bones whenever they have moved.</summary>
internal sealed class SnakeSkin : Behaviour
{
    private const int Sides = 10;
    private const int RingsPerBone = 4;
    private const float Radius = 0.3f;

    /// <summary>How far the tail's tip reaches beyond the last bone.</summary>
    private const float TipLength = 0.4f;
    private const int TaperRings = 8;

    [NotCopied]
    private Tube? tube;

    /// <summary>From the neck to the tail.</summary>
    public required Transform[] Bones { get; init; }

    protected override void OnLateUpdate()
    {
        if (tube?.Neck == Bones[0].Position)
            return;
        tube ??= new Tube(Bones.Length * RingsPerBone + 1);
        tube.Neck = Bones[0].Position;

        var up = Vector3.Up;
        for (var ring = 0; ring < tube.Rings; ring++)
        {
            const float Nearby = 0.05f;
            var along = (float)ring / RingsPerBone;
            var ahead = (SpineAt(along + Nearby) - SpineAt(along - Nearby)).Normalized;
            // Each ring takes its up from the one before, so that the tube doesn't twist where it dives.
            up =
                Vector3.ProjectOnPlane(up, ahead).Normalized is var level && level != Vector3.Zero
                    ? level
                    : ahead.AnyPerpendicular;
            tube.SetRing(ring, SpineAt(along), up, Vector3.Cross(up, ahead));
        }
        Object.Get<MeshRenderer>().Mesh = tube.ToMesh();
    }

    /// <summary>A Catmull-Rom curve through the bones, in this object's space; bone i is at i.</summary>
    private Vector3 SpineAt(float along)
    {
        var bone = Maths.FloorToInt(along);
        var t = along - bone;
        var (a, b, c, d) = (Knot(bone - 1), Knot(bone), Knot(bone + 1), Knot(bone + 2));
        return Transform.InverseTransformPoint(
            b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))
        );
    }

    /// <summary>Beyond its ends the spine runs straight on.</summary>
    private Vector3 Knot(int bone)
    {
        var nearest = Math.Clamp(bone, 0, Bones.Length - 1);
        return Bones[nearest].Position + Bones[nearest].Forward * ((bone - nearest) * TipLength);
    }

    /// <summary>The mesh and its buffers, which are filled again for each pose.</summary>
    private sealed class Tube(int rings)
    {
        private readonly Mesh mesh = new("SnakeSkin");
        private readonly Vector3[] positions = new Vector3[rings * Sides];
        private readonly Vector3[] normals = new Vector3[rings * Sides];
        private readonly Color[] colors = [.. Enumerable.Range(0, rings * Sides).Select(PaintOf)];
        private readonly int[] indices = [.. Enumerable.Range(0, (rings - 1) * Sides).SelectMany(QuadAt)];

        public int Rings => rings;

        /// <summary>Where the first bone was when the tube was last posed.</summary>
        public Vector3 Neck { get; set; }

        public void SetRing(int ring, Vector3 centre, Vector3 up, Vector3 right)
        {
            var radius = Radius * MathF.Sqrt(Maths.Clamp01((rings - 1f - ring) / TaperRings));
            for (var side = 0; side < Sides; side++)
            {
                var way = Contour.Way(360f * side / Sides);
                var outwards = up * way.X + right * way.Y;
                (positions[ring * Sides + side], normals[ring * Sides + side]) = (centre + outwards * radius, outwards);
            }
        }

        public Mesh ToMesh() => mesh.Set(positions, normals, indices, colors);

        private static Color PaintOf(int vertex) =>
            (vertex / Sides % 6) switch
            {
                4 or 5 => SnakeModel.Bands,
                0 or 3 => Palette.LeafDark,
                _ => SnakeModel.Scales,
            };

        private static int[] QuadAt(int vertex)
        {
            var beside = vertex - vertex % Sides + (vertex + 1) % Sides;
            return [vertex, vertex + Sides, beside, beside, vertex + Sides, beside + Sides];
        }
    }
}
