namespace PlinxDash.Game;

/// <summary>A throw at a steady ground speed that lands exactly on its end point.</summary>
public readonly struct Trajectory
{
    public readonly Vector3 startPos;
    public readonly Vector3 endPos;
    public readonly float duration;
    public readonly float initYVelocity;

    /// <summary>The downward acceleration, as a positive number.</summary>
    public readonly float gravity;

    public Trajectory(Vector3 startPos, Vector3 endPos, float horizontalSpeed, float gravity)
    {
        this.startPos = startPos;
        this.endPos = endPos;
        this.gravity = gravity;
        duration = TrajectoryMath.GroundDistance(startPos, endPos) / horizontalSpeed;
        initYVelocity = duration > 0 ? TrajectoryMath.PredictInitYVel(startPos.Y, endPos.Y, gravity, duration) : 0;
    }

    /// <summary>Times outside the flight give its nearer end. A throw with no ground to cover has landed at once.</summary>
    public Vector3 SamplePos(float time)
    {
        if (time >= duration)
            return endPos;
        if (time <= 0)
            return startPos;

        var height = TrajectoryMath.PredictYPos(startPos.Y, initYVelocity, gravity, time);
        return Vector3.Lerp(startPos, endPos, time / duration).WithY(height);
    }

    public Vector3 SamplePosNormalizedTime(float nTime) => SamplePos(duration * nTime);
}
