using System.Text;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Tarvo.Engine.Desktop;

/// <summary>A program built from embedded .glsl files, each holding both stages under VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="files">Joined in order, so shared pieces come first.</param>
    /// <param name="variant">A symbol to define.</param>
    public ShaderProgram(string[] files, string variant = "PLAIN")
    {
        var source = string.Join('\n', files.Select(Read));
        fixed (byte* vertex = Text($"#version 330\n#define VERTEX\n#define {variant}\n{source}"))
        fixed (byte* fragment = Text($"#version 330\n#define FRAGMENT\n#define {variant}\n{source}"))
            _id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {files[^1]}.");
    }

    /// <summary>Makes this the program that draws and that the setters write to.</summary>
    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_id);
        return this;
    }

    public void Set(string name, float value) => Set(name, value, UniformType.Float);

    public void Set(string name, Vector2 value) => Set(name, value, UniformType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, value, UniformType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, value, UniformType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    /// <summary>The shader multiplies as <c>matrix * point</c>.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        // Uploads bind to the active unit, so leave active one that no shader reads.
        Rlgl.ActiveTextureSlot(GpuTexture.UploadUnit);
        Set(name, unit, UniformType.Int);
    }

    private void Set<T>(string name, T value, UniformType type)
        where T : unmanaged => Rlgl.SetUniform(Locate(name), &value, (int)type, 1);

    private int Locate(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Text(name))
            return _locations[name] = Rlgl.GetLocationUniform(_id, (sbyte*)text);
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl");
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"No shader {file}.glsl."));
        return reader.ReadToEnd();
    }
}
