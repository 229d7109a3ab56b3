namespace Tarvo.Engine.Desktop;

/// <summary>Where the sun's picture lies in the world.</summary>
/// <param name="Grain">The size of one of its texels in the world.</param>
internal readonly record struct ShadowFit(Matrix4x4 WorldToClip, float Grain)
{
    /// <summary>The covered area grows and shrinks in steps of this factor; between steps shadows hold still.</summary>
    private const float SizeStep = 1.2f;
    private const float Margin = 1.06f;

    /// <summary>Shadows of a close-up stay as soft as if at least this much were covered.</summary>
    private const float SmallestSide = 12;

    /// <summary>Covers just what the camera sees of the casters' shadows; null when that is nothing.</summary>
    public static ShadowFit? Of(Camera camera, Vector3 sunDirection, Bounds casters, Bounds receivers, int texels)
    {
        var upHint = MathF.Abs(sunDirection.Z) < 0.99f ? Vector3.Forward : Vector3.Up;
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, upHint);
        if (SeenBetween(camera, receivers.Min.Y - 0.01f, receivers.Max.Y + 0.01f, worldToSun) is not { } seen)
            return null;

        var casting = casters.Transformed(worldToSun);
        var area = Flat(seen).Intersect(Flat(casting));
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        var needed = Math.Max(Math.Max(area.Width, area.Height) * Margin, SmallestSide);
        var side = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(needed, SizeStep)));
        var grain = side / texels;
        var centre = Vector2.Round(area.Center / grain) * grain;
        var sunToClip =
            Matrix4x4.CreateTranslation(-centre.X, -centre.Y, -casting.Center.Z)
            * Matrix4x4.CreateScale(2 / side, 2 / side, 2 / (casting.Size.Z + 1));
        return new ShadowFit(worldToSun * sunToClip, grain);
    }

    private static Rect Flat(Bounds bounds) => new(bounds.Min.XY, bounds.Size.XY);

    /// <summary>The box, in the sun's space, around the part of the view between two heights.</summary>
    private static Bounds? SeenBetween(Camera camera, float bottom, float top, in Matrix4x4 worldToSun)
    {
        var far = Math.Min(camera.FarClip, Quality.Current.ShadowDistance);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = camera.ViewportToWorldPoint(new Vector3(i & 1, (i >> 1) & 1, i < 4 ? camera.NearClip : far));

        Bounds? seen = null;
        for (var corner = 0; corner < corners.Length; corner++)
        for (var axis = 1; axis < corners.Length; axis *= 2)
        {
            // Each edge is met from both ends, and gives the first point between the heights from that end.
            var (from, to) = (corners[corner], corners[corner ^ axis]);
            if (Math.Max(from.Y, to.Y) < bottom || Math.Min(from.Y, to.Y) > top)
                continue;
            var entry = Maths.InverseLerp(from.Y, to.Y, Math.Clamp(from.Y, bottom, top));
            var point = Vector3.Transform(Vector3.Lerp(from, to, entry), worldToSun);
            seen = seen?.Including(point) ?? new Bounds(point, Vector3.Zero);
        }
        return seen;
    }
}
