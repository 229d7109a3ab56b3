namespace Tarvo.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    /// <summary>Starts from the background colour.</summary>
    Color,

    /// <summary>Keeps the picture so far and draws on top of it.</summary>
    Depth,
}

/// <summary>A perspective view along the object's forward axis. Viewport points run from 0 to 1, y up.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    public static ActiveSet<Camera> Active { get; } = new();

    /// <summary>For a host that can draw: puts a camera's view into a texture.</summary>
    public static Action<Camera, Texture>? TextureRenderer { get; set; }

    /// <summary>The first active camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active)
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The vertical opening angle in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw by rising depth.</summary>
    public float Depth { get; set; }
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = new(0.56f, 0.85f, 0.98f, 1);

    /// <summary>A camera with a target stays off the screen, and draws only when asked to <see cref="Render"/>.</summary>
    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public ViewPoint ViewPoint => new(Transform.Position, Transform.Right, Transform.Up, Transform.Forward);

    /// <summary>From world space to the camera's own, ignoring its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>From the camera's space to a cube that runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var slope = Slope;
            var range = FarClip - NearClip;
            return new Matrix4x4
            {
                M11 = 1 / slope.X,
                M22 = 1 / slope.Y,
                M33 = (FarClip + NearClip) / range,
                M34 = 1,
                M43 = -2 * FarClip * NearClip / range,
            };
        }
    }

    /// <summary>Half the width and height of the view one unit ahead.</summary>
    private Vector2 Slope => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2);

    /// <summary>The result's z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var offCentre = local.Z == 0 ? Vector2.Zero : local.XY / (Slope * local.Z);
        return new Vector3((offCentre + Vector2.One) / 2, local.Z);
    }

    /// <summary>The point's z is the distance ahead of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Transform.Position + Towards(viewport.XY) * viewport.Z;

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / new Vector3(PixelSize, 1));

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var towards = Towards(viewport);
        return new Ray(Transform.Position + towards * NearClip, towards.Normalized);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / PixelSize);

    /// <summary>Writes the left, right, bottom, top, near and far planes, their normals pointing into the view.</summary>
    public void GetFrustumPlanes(Span<Plane> planes)
    {
        var (position, right, up, forward) = ViewPoint;
        var slope = Slope;
        planes[0] = Through(position, forward * slope.X + right);
        planes[1] = Through(position, forward * slope.X - right);
        planes[2] = Through(position, forward * slope.Y + up);
        planes[3] = Through(position, forward * slope.Y - up);
        planes[4] = Through(position + forward * NearClip, forward);
        planes[5] = Through(position + forward * FarClip, -forward);

        static Plane Through(Vector3 point, Vector3 inwards) =>
            new(inwards.Normalized, -Vector3.Dot(inwards.Normalized, point));
    }

    public bool Sees(SceneObject sceneObject) => (LayerMask & (1 << sceneObject.Layer)) != 0;

    /// <summary>Draws the view into the pixels of <see cref="Target"/> at once. Without a window they stay as they are.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException($"The camera {Object.Name} has no target.");
        TextureRenderer?.Invoke(this, target);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private Vector3 Towards(Vector2 viewport) =>
        Transform.Rotation.Rotate(new Vector3((viewport * 2 - Vector2.One) * Slope, 1));
}
