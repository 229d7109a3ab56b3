/*
 * Draws land in one framebuffer, whose colour and depth are multisampled when smoothing is asked
 * for, and leave through a second that holds plain colour. Bind directs drawing to the first.
 * CopyToWindow and CopyTo both start with MergeSamples, which copies the first into the second,
 * then pass the result to the window or into a texture's bytes. Size and smoothing are fixed at
 * construction.
 */
using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;

namespace Tarvo.Engine.Desktop;

/// <summary>An off-screen picture with depth and, if asked for, smoothed edges.</summary>
internal sealed class RenderSurface : IDisposable
{
    private const int SamplesWhenSmooth = 4;
    private const uint WindowFramebuffer = 0;

    private readonly List<uint> _attachments = [];
    private readonly uint _drawn;
    private readonly uint _merged;

    public RenderSurface(int width, int height, bool smooth)
    {
        (Width, Height, IsSmooth) = (width, height, smooth);
        var samples = smooth ? SamplesWhenSmooth : 0;
        _drawn = Rlgl.LoadFramebuffer();
        Attach(_drawn, Attachment.ColorChannel0, samples);
        Attach(_drawn, Attachment.Depth, samples);
        // OpenGL can't read pixels straight from a multisampled framebuffer, so this one has a
        // single sample per pixel.
        _merged = Rlgl.LoadFramebuffer();
        Attach(_merged, Attachment.ColorChannel0, samples: 0);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsSmooth { get; }

    /// <summary>Sends the draws that follow here.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_drawn);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Puts the picture in the window with its bottom left corner at (x, y), and a colour around it.</summary>
    public void CopyToWindow(int x, int y, Color surround)
    {
        MergeSamples();
        Rlgl.EnableFramebuffer(WindowFramebuffer);
        Driver.Clear(surround, depth: false);
        Driver.CopyPicture(_merged, WindowFramebuffer, x, y, Width, Height);
    }

    /// <summary>The texture must have this surface's size.</summary>
    public void CopyTo(Texture texture)
    {
        MergeSamples();
        var bottomUp = new byte[texture.Pixels.Length];
        Driver.ReadPicture(_merged, Width, Height, bottomUp);
        var stride = Width * Texture.BytesPerPixel;
        // OpenGL's rows start at the bottom and the texture's at the top: with Height 3, row 0
        // lands in row 2.
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(texture.Pixels.AsSpan((Height - 1 - row) * stride));
        texture.IsPremultiplied = true;
        texture.MarkChanged();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_drawn);
        Rlgl.UnloadFramebuffer(_merged);
        _attachments.ForEach(Driver.DeleteAttachment);
    }

    private void MergeSamples()
    {
        // A clip rectangle left set would cut the copy below, and the clear in CopyToWindow.
        GpuState.Clip(null);
        Driver.CopyPicture(_drawn, _merged, 0, 0, Width, Height);
    }

    /// <summary>
    /// Reads Width and Height, so the constructor sets them before its first call.
    /// </summary>
    private void Attach(uint framebuffer, Attachment place, int samples)
    {
        var attachment = Driver.CreateAttachment(Width, Height, samples, holdsDepth: place == Attachment.Depth);
        _attachments.Add(attachment);
        Rlgl.FramebufferAttach(framebuffer, attachment, place, AttachmentKind.Renderbuffer, 0);
    }
}
