/*
 * Picks a shader for each mesh section, sets what its material asks for and draws its instances.
 * Begin gives the shaders the view, the sun and the current shadow fit, which stay in the programs
 * until the next Begin, so it must run after ShadowMap.Draw and before the first Draw of a view.
 * Draw then sets only what differs from key to key.
 */
namespace Tarvo.Engine.Desktop;

/// <summary>Draws mesh sections with the shader that their material calls for.</summary>
internal sealed class SurfacePainter(GpuAssets assets, ShadowMap shadows)
{
    private const int PictureUnit = 0;
    private const int ShoreUnit = 2;

    private readonly ShaderProgram _plain = new(["Mesh", "Sun", "Surface"]);
    private readonly ShaderProgram _small = new(["Mesh", "Sun", "Surface"], "SMALL");
    private readonly ShaderProgram _textured = new(["Mesh", "Sun", "Surface"], "TEXTURED");
    private readonly ShaderProgram _unlit = new(["Mesh", "Sun", "Surface"], "UNLIT");
    private readonly ShaderProgram _water = new(["Mesh", "Sun", "Water"]);
    private readonly Lazy<Texture> _waterPattern = HeadStart.On(WaterPattern.Create);

    public void Begin(in SceneView view)
    {
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[_plain, _small, _textured, _unlit, _water])
        {
            shader.Use().Set("worldToClip", view.WorldToClip);
            shader.Set("eye", view.Eye);
            shadows.Apply(shader, view.Sun);
        }
    }

    public void Draw(in DrawKey key, ReadOnlySpan<MeshInstance> instances, Blend blend, DepthUse depth)
    {
        // A water key without a material goes to UseSurface and is drawn as a small or plain mesh.
        if (key is { Shading: Shading.Water, Material: { } material })
            UseWater(key.Mesh, material);
        else
            UseSurface(key);
        GpuState.Set(blend, depth, key.Outside);
        assets.Draw(key, instances);
    }

    private void UseSurface(in DrawKey key)
    {
        // The order matters: an unlit key stays unlit whatever its material, and a small mesh with
        // a material is textured.
        var shader = key switch
        {
            { Shading: Shading.Unlit } => _unlit,
            { Material: not null } => _textured,
            { IsSmall: true } => _small,
            _ => _plain,
        };
        shader.Use().Set("insideIsFront", key.IsMirrored ? -1f : 1f);
        if (shader != _unlit && shader != _textured)
            return;

        shader.SetTexture("picture", PictureUnit, assets.Textures[key.Material?.Texture ?? Texture.White].Id);
        if (key.Material is { } material)
        {
            var slid = material.TextureScroll * Time.Elapsed;
            // Whole repeats make no difference on a repeating texture, and small numbers keep
            // their precision: a scroll of 0.3 is at 3.75 after 12.5 seconds and is sent as 0.75.
            shader.Set("uvPlacement", new Vector4(material.TextureScale, slid.X % 1, slid.Y % 1));
        }
    }

    private void UseWater(Mesh mesh, Material material)
    {
        var shore = assets.Shores[mesh];
        // Water moves by unscaled time, unlike the texture scroll in UseSurface.
        var time = Time.UnscaledElapsed;
        _water.Use().SetTexture("pattern", PictureUnit, assets.Textures[_waterPattern.Value].Id);
        _water.SetTexture("shoreMap", ShoreUnit, shore.Distances.Id);
        _water.Set("shoreArea", shore.Area);
        _water.Set("shallowColor", material.Color);
        _water.Set("deepColor", material.DeepColor);
        // The lower limit keeps a zero or negative distance from the shader: 0 is sent as 0.01.
        _water.Set("deepDistance", Math.Clamp(material.DeepDistance, 0.01f, ShoreMap.Reach));
        _water.Set("foamWidth", material.FoamWidth);
        _water.Set("drift", material.Flow * time);
        _water.Set("time", time);
    }
}
