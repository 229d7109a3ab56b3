/*
 * Builds the templates for two kinds of rope, both through Build, which gives a line renderer with
 * a striped tube. The rope between posts is one such line. The rope between dudes is a main line
 * with two more strands, which follow it through RopeSlack. Only the renderers and their settings
 * are made here, without any points.
 */
namespace PlinxDash.Content;

/// <summary>The twisted ropes of the board. The rules lay their points out in world space.</summary>
internal static class Ropes
{
    private const float TwistsPerUnit = 3.5f;

    public static Template BetweenDudes { get; } = new("DudeRope", BuildBetweenDudes);

    public static Template BetweenPosts { get; } =
        new(
            "ScissorsRope",
            () =>
            {
                var line = Build(radius: 0.06f, Palette.White, Palette.Danger, Tone.Danger.Dark);
                return line.Object.Feed(new ScissorsRopeComp { lineRenderer3D = line });
            }
        );

    private static SceneObject BuildBetweenDudes()
    {
        const float LoopRadius = 0.32f;
        static LineRenderer3D Hemp() =>
            Build(radius: 0.058f, Color.Hex("#FFDF9E"), Color.Hex("#B86A28"), Tone.Wood.Dark);

        var rope = Hemp();
        // The strands get opposite reaches, one for each side of the main rope. The same radius
        // goes to the component below, so the two stay in agreement.
        foreach (var reach in (ReadOnlySpan<float>)[-LoopRadius, LoopRadius])
        {
            var strand = Hemp();
            // As children, the strands are moved and removed along with the rope.
            strand.Transform.SetParent(rope.Transform);
            strand.Object.Add(
                new RopeSlack
                {
                    rope = rope,
                    strand = strand,
                    reach = reach,
                }
            );
        }
        return rope.Object.Feed(new DudeRopeComp { lineRenderer3D = rope, ropeCircleRadius = LoopRadius });
    }

    private static LineRenderer3D Build(float radius, Color strand, Color otherStrand, Color edge)
    {
        var tube = new PipeMeshSettings { radius = radius, nVertexPerLoop = 8 };
        // Dividing by lengthToUV cancels the tube's own scaling along its length, so the stripes
        // repeat 3.5 times per unit, however that setting is chosen.
        var material = Finish.Matte with
        {
            Texture = Twist(strand, otherStrand),
            TextureScale = new Vector2(1, TwistsPerUnit / tube.lengthToUV),
        };
        var root = new SceneObject("Rope");
        root.Add(new MeshRenderer { Material = material }).EdgedIn(edge);
        return root.Add(
            new LineRenderer3D
            {
                pipeMeshSettings = tube,
                pipeType = LineRenderer3D.PipeType.Smooth,
                capType = LineRenderer3D.CapType.Smooth,
            }
        );
    }

    /// <summary>Diagonal stripes, which wind round a tube as two strands.</summary>
    private static Texture Twist(Color strand, Color otherStrand)
    {
        const int Size = 32;
        // A pixel's colour depends on (x + y) % 32, so the pattern meets itself at every edge and
        // repeats without a seam. For example, (0, 0) and (16, 16) give 0, the first strand, while
        // (16, 0) gives 16, the other.
        var pixels = Enumerable
            .Range(0, Size * Size)
            .Select(pixel => (pixel % Size + pixel / Size) % Size < Size / 2 ? strand : otherStrand)
            .SelectMany(color => new[] { color.R, color.G, color.B, 1f })
            .Select(channel => (byte)(channel * byte.MaxValue));
        return new Texture(Size, Size, [.. pixels]) { Name = "RopeTwist", Repeats = true };
    }
}
