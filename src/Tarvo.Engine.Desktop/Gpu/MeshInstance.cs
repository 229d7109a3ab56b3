using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>Everything that may differ between copies of a mesh that are drawn in one call.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MeshInstance(in Matrix4x4 localToWorld)
{
    public Vector4 ToWorldX = new(localToWorld.M11, localToWorld.M21, localToWorld.M31, localToWorld.M41);
    public Vector4 ToWorldY = new(localToWorld.M12, localToWorld.M22, localToWorld.M32, localToWorld.M42);
    public Vector4 ToWorldZ = new(localToWorld.M13, localToWorld.M23, localToWorld.M33, localToWorld.M43);
    public Color Color;
    public Color Emission;
    public float Gloss;
    public float Rim;
    public float ShadowShare;
    public float OutlineWidth;

    /// <summary>The height that an outline stays above. It travels in place of the gloss, which outlines lack.</summary>
    public float OutlineGround
    {
        readonly get => Gloss;
        set => Gloss = value;
    }

    public static VertexBuffer<MeshInstance> CreateBuffer() => new(4, 4, 4, 4, 4, 4);
}
