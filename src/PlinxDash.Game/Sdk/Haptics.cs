namespace PlinxDash.Game;

/// <summary>The kinds of vibration.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(HapticType type);
}

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
public static class Haptics
{
    public static void Play(HapticType type)
    {
        if (type != HapticType.None && PlayerData.Current.vibrationOn)
            Sdks.Vibrator?.Vibrate(type);
    }
}
