using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>The few things we need of the graphics driver that the window library does not pass on.</summary>
internal static unsafe class Driver
{
    private const uint ColorBit = 0x4000;
    private const uint DepthBit = 0x0100;
    private const uint Picture2D = 0x0DE1;
    private const uint Renderbuffer = 0x8D41;
    private const uint ReadSide = 0x8CA8;
    private const uint DrawSide = 0x8CA9;

    private static readonly Dictionary<string, nint> Functions = [];

    public static string DeviceName
    {
        get
        {
            const uint renderer = 0x1F01;
            return Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(renderer)) ?? "";
        }
    }

    /// <summary>The X server connection of the window, on systems that have one.</summary>
    public static nint XDisplay => ((delegate* unmanaged<nint>)Find("glXGetCurrentDisplay"))();

    /// <summary>Has the device begin on what it was given so far, without waiting for it.</summary>
    public static void StartDrawing() => ((delegate* unmanaged<void>)Find("glFlush"))();

    public static void WaitUntilDrawn() => ((delegate* unmanaged<void>)Find("glFinish"))();

    public static void Clear(Color? color, bool depth)
    {
        if (color is { } fill)
        {
            var setColor = (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
            setColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        }
        Rlgl.EnableDepthMask();
        ((delegate* unmanaged<uint, void>)Find("glClear"))((color is null ? 0 : ColorBit) | (depth ? DepthBit : 0));
    }

    /// <summary>Tells the driver that the bound framebuffer holds depths alone.</summary>
    public static void DrawNoColor()
    {
        ((delegate* unmanaged<uint, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<uint, void>)Find("glReadBuffer"))(0);
    }

    public static void SetBlendFactors(int source, int destination) =>
        ((delegate* unmanaged<int, int, void>)Find("glBlendFunc"))(source, destination);

    /// <summary>Gives the bound buffer new storage, so that draws still reading the old one need not be waited for.</summary>
    public static void FillBuffer<T>(ReadOnlySpan<T> data, bool holdsIndices)
        where T : unmanaged
    {
        const uint vertexBuffer = 0x8892;
        const uint indexBuffer = 0x8893;
        var fill = (delegate* unmanaged<uint, nint, void*, int, void>)Find("glBufferData");
        fixed (T* start = data)
            fill(holdsIndices ? indexBuffer : vertexBuffer, data.Length * sizeof(T), start, Rlgl.DYNAMIC_DRAW);
    }

    public static void DrawIndexed(int start, int count, int instances)
    {
        const uint triangles = 4;
        const uint wideIndices = 0x1405;
        var draw = (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
        draw(triangles, count, wideIndices, start * sizeof(int), instances);
    }

    /// <summary>Makes reads of the texture answer "is this depth lit?", smoothed over neighbouring texels.</summary>
    public static void CompareDepthsOnRead(uint texture)
    {
        const uint compareMode = 0x884C;
        const int againstTexture = 0x884E;
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri"))(Picture2D, compareMode, againstTexture);
    }

    /// <summary>
    /// Makes a texture with room for every level of the chain at once, and fills it. Given one level at a time, the
    /// driver keeps each apart until the first draw, and then copies them all into storage of the full chain.
    /// </summary>
    /// <param name="chain">
    /// The levels as <see cref="MipChain"/> lays them out: RGBA, or with <paramref name="redOnly"/> one byte a texel.
    /// </param>
    public static uint CreateTexture(int width, int height, int levels, ReadOnlySpan<byte> chain, bool redOnly)
    {
        const uint rgba8 = 0x8058;
        const uint rgba = 0x1908;
        const uint red8 = 0x8229;
        const uint red = 0x1903;
        const uint unpackAlignment = 0x0CF5;
        var (storage, layout, texelBytes) = redOnly ? (red8, red, 1) : (rgba8, rgba, Texture.BytesPerPixel);
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindTexture"))(Picture2D, id);
        ((delegate* unmanaged<uint, int, void>)Find("glPixelStorei"))(unpackAlignment, 1);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)Find("glTexStorage2D"))(
            Picture2D,
            levels,
            storage,
            width,
            height
        );
        var fill = (delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void>)Find("glTexSubImage2D");
        var start = 0;
        fixed (byte* pixels = chain)
        {
            for (var level = 0; level < levels; level++)
            {
                fill(Picture2D, level, 0, 0, width, height, layout, Rlgl.UNSIGNED_BYTE, pixels + start);
                start += width * height * texelBytes;
                (width, height) = MipChain.Halve(width, height);
            }
        }
        return id;
    }

    public static uint CreateAttachment(int width, int height, int samples, bool holdsDepth)
    {
        const uint rgba8 = 0x8058;
        const uint depth24 = 0x81A6;
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, holdsDepth ? depth24 : rgba8, width, height);
        return id;
    }

    public static void DeleteAttachment(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>Copies a whole framebuffer's colours to (x, y) of another, merging the samples of each pixel.</summary>
    public static void CopyPicture(uint from, uint to, int x, int y, int width, int height)
    {
        Rlgl.BindFramebuffer(ReadSide, from);
        Rlgl.BindFramebuffer(DrawSide, to);
        var copy = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find(
            "glBlitFramebuffer"
        );
        copy(0, 0, width, height, x, y, x + width, y + height, ColorBit, Rlgl.TEXTURE_FILTER_NEAREST);
    }

    /// <summary>Reads RGBA bytes, bottom row first.</summary>
    public static void ReadPicture(uint framebuffer, int width, int height, Span<byte> pixels)
    {
        const uint rgba = 0x1908;
        Rlgl.BindFramebuffer(ReadSide, framebuffer);
        var read = (delegate* unmanaged<int, int, int, int, uint, int, void*, void>)Find("glReadPixels");
        fixed (byte* start = pixels)
            read(0, 0, width, height, rgba, Rlgl.UNSIGNED_BYTE, start);
    }

    private static nint Find(string name)
    {
        if (!Functions.TryGetValue(name, out var address))
            Functions[name] = address = Load(name);
        return address;
    }

    private static nint Load(string name)
    {
        var (file, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
    }
}
