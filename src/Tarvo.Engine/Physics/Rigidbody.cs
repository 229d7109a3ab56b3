namespace Tarvo.Engine;

/// <summary>Lets gravity, forces and collisions move an object, in the shape of the colliders on and below it.</summary>
public sealed class Rigidbody : Behaviour
{
    [NotCopied]
    private Vector3 _force;

    /// <summary>The poses before and after the last step, and the one between them that the transform was given.</summary>
    [NotCopied]
    private (BodyPose Before, BodyPose After, BodyPose Shown)? _poses;

    internal static ActiveSet<Rigidbody> Dynamic { get; } = new();

    /// <summary>A kinematic body goes only where its transform is put. It keeps its velocities for when it is let go.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Register(IsActiveAndEnabled);
        }
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>How fast speed is lost: it falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Keeps the body at its height, like a float on water.</summary>
    public bool FreezeHeight { get; set; }

    /// <summary>Lets the body turn about the vertical only.</summary>
    public bool FreezeTilt { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has the body; the transform follows up to a step behind.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Transform.Position = value;
    }

    /// <summary>The simulated pose, unless a script has moved the object since.</summary>
    internal BodyPose Pose => _poses is { } known && known.Shown == TransformPose ? known.After : TransformPose;

    private BodyPose TransformPose => new(Transform.Position, Transform.Rotation);

    /// <summary>Pushes throughout the next step. Forces add up until then.</summary>
    public void AddForce(Vector3 newtons) => _force += IsKinematic ? default : newtons;

    /// <summary>Changes the momentum at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? default : impulse / Mass;

    internal void ApplyForces(float seconds)
    {
        Velocity = (Velocity + _force / Mass * seconds) / (1 + Drag * seconds);
        AngularVelocity /= 1 + AngularDrag * seconds;
        _force = default;
    }

    internal void MoveTo(BodyPose pose) => _poses = (Pose, pose, TransformPose);

    internal void Show(float shareOfStep)
    {
        if (_poses is not var (before, after, shown) || shown != TransformPose)
            return;
        Transform.Position = Vector3.Lerp(before.Position, after.Position, shareOfStep);
        Transform.Rotation = Quaternion.Slerp(before.Rotation, after.Rotation, shareOfStep);
        _poses = (before, after, TransformPose);
    }

    protected override void OnEnable() => Register(isEnabled: true);

    protected override void OnDisable() => Register(isEnabled: false);

    private void Register(bool isEnabled)
    {
        if (isEnabled && !IsKinematic)
        {
            Dynamic.Add(this);
        }
        else
        {
            Dynamic.Remove(this);
            (_poses, _force) = (null, default);
        }
    }
}

/// <summary>Where a body is in the world.</summary>
internal readonly record struct BodyPose(Vector3 Position, Quaternion Rotation);
