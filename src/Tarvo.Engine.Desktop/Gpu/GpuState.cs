namespace Tarvo.Engine.Desktop;

/// <summary>How a draw uses the depth buffer.</summary>
internal enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

/// <summary>The sides of triangles that are drawn.</summary>
internal enum Faces
{
    Front,
    Back,
    Both,
}

/// <summary>The fixed settings of a draw. Every shader writes colours that are already multiplied by alpha.</summary>
internal static class GpuState
{
    public static void Set(Blend blend, DepthUse depth, Faces faces)
    {
        SetBlend(blend);
        SetDepth(depth);
        SetFaces(faces);
    }

    /// <summary>Limits drawing and clearing to a rectangle in pixels, y up; null lifts the limit.</summary>
    public static void Clip(Rect? area)
    {
        if (area is not { } pixels)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        var size = Vector2.Max(max - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private static void SetBlend(Blend blend)
    {
        if (blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }
        Rlgl.EnableColorBlend();
        Driver.SetBlendFactors(Rlgl.ONE, blend == Blend.Additive ? Rlgl.ONE : Rlgl.ONE_MINUS_SRC_ALPHA);
    }

    private static void SetDepth(DepthUse depth)
    {
        if (depth == DepthUse.None)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (depth == DepthUse.TestAndWrite)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    private static void SetFaces(Faces faces)
    {
        if (faces == Faces.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // Our space is left-handed, so our front faces are the driver's back faces. This is the only conversion.
        const int cullDriversFront = 0;
        const int cullDriversBack = 1;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(faces == Faces.Front ? cullDriversFront : cullDriversBack);
    }
}
