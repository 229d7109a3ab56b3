namespace PlinxDash.Game;

/// <summary>The feel of level play; not remotely configurable.</summary>
public sealed class GameSettings : GlobalSettingsWithCopyJsonButton<GameSettings>
{
    public HapticType slideCorrectClickHapticType = HapticType.LightImpact;
    public HapticType slideWrongClickHapticType = HapticType.MediumImpact;
    public HapticType dudeReachedHapticType = HapticType.LightImpact;
    public HapticType dudeSlidingHapticType = HapticType.HeavyImpact;
    public HapticType levelWinHapticType = HapticType.Success;
    public HapticType levelLoseHapticType = HapticType.Failure;
    public Vector3 characterEulerAngle = new(0, 180, 0);
    public Vector3 characterToSlideEulerAngles = new(0, 180, 0);

    /// <summary>Dudes taken back from the pool by one use of the slot saver.</summary>
    public int slotSaverEachPickSize = 2;
}
