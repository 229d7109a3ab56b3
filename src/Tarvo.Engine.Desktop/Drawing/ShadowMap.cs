/*
 * Renders shadow casters into a depth texture from the sun's side and hands that texture to the
 * shaders that receive shadows. Draw works out the fit for one camera and stores it, and Apply
 * reads the stored fit, so Draw must come first for each camera. Without a fit the map is not
 * redrawn and Apply sends a strength of zero.
 */
using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;

namespace Tarvo.Engine.Desktop;

/// <summary>The depths of the shadow casters as the sun sees them.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Texels = 1024;
    /// <summary>
    /// Must differ from units 0 and 2, which SurfacePainter fills for the same shaders.
    /// </summary>
    private const int TextureUnit = 1;

    private readonly ShaderProgram _casterShader = new(["Mesh", "Caster"]);
    private readonly GpuAssets _assets;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _depths = Rlgl.LoadTextureDepth(Texels, Texels, false);
    private ShadowFit? _fit;

    public ShadowMap(GpuAssets gpuAssets)
    {
        _assets = gpuAssets;
        // Together with the comparison set below, linear filtering blends the results of
        // neighbouring depth tests, which softens shadow edges.
        GpuTexture.SetSampling(_depths, Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
        Driver.CompareDepthsOnRead(_depths);
        Rlgl.FramebufferAttach(_framebuffer, _depths, Attachment.Depth, AttachmentKind.Texture2D, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Driver.DrawNoColor();
    }

    /// <summary>Leaves this map bound as the picture being drawn.</summary>
    public void Draw(DrawQueue queue, Camera camera, Sunlight sun)
    {
        // Null when the sun's shadows have no strength, when casters or receivers are missing, or
        // when the camera sees none of the shadows.
        _fit =
            sun.ShadowStrength > 0 && queue is { CasterBounds: { } casters, ReceiverBounds: { } receivers }
                ? ShadowFit.Of(camera, sun.Direction, casters, receivers, Texels)
                : null;
        if (_fit is null)
            return;

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Texels, Texels);
        Driver.Clear(null, depth: true);
        _casterShader.Use().Set("worldToClip", _fit.Value.WorldToClip);
        foreach (var group in queue.Casters.All)
        {
            GpuState.Set(Blend.Opaque, DepthUse.TestAndWrite, group.Key.Outside);
            _assets.Draw(group.Key, group.Instances);
        }
    }

    /// <summary>Sets what Sun.glsl reads.</summary>
    public void Apply(ShaderProgram shader, Sunlight sun)
    {
        shader.Set("towardsSun", -sun.Direction);
        shader.Set("sunColor", sun.Color);
        shader.Set("shadeColor", sun.ShadeColor);
        shader.Set("shadowStrength", _fit is null ? 0 : sun.ShadowStrength);
        shader.Set("worldToShadow", _fit?.WorldToClip ?? Matrix4x4.Identity);
        // World size of one texel. For the smallest side, 12, ShadowFit rounds up to 1.2 to the
        // power 14, about 12.84, and 12.84 / 1024 is about 0.0125.
        shader.Set("shadowGrain", _fit?.Grain ?? 0);
        shader.Set("shadowTexel", 1f / Texels);
        shader.SetTexture("shadowMap", TextureUnit, _depths);
    }

    // The depth texture goes with its framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
}
