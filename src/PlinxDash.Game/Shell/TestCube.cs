namespace PlinxDash.Game;

/// <summary>The speed of the test cube, data for trying out feeders in a bare scene. No rule reads it.</summary>
public struct CubeComp : IComponent
{
    public float speed;
}

public sealed class CubeSerialized : SerializedComponent<CubeComp>;
