namespace Tarvo.Framework;

/// <summary>A box that a camera has to keep in view: its centre and its full size.</summary>
public struct CameraSeeTarget(Vector3 pos, Vector3 size)
{
    public Vector3 pos = pos;
    public Vector3 size = size;
}
