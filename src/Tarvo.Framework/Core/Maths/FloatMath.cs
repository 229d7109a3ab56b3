/*
 * Maps a number between ranges by way of its relative position in the first.
 */
namespace Tarvo.Framework;

/// <summary>Linear remapping of numbers; nothing is clamped.</summary>
public static class FloatMath
{
    public static float Remap(float normalizedValue, float newMin, float newMax) =>
        newMin + (newMax - newMin) * normalizedValue;

    /// <summary>
    /// 15 in 10 to 20 normalizes to 0.5, which in 0 to 100 gives 50.
    /// </summary>
    public static float Remap(float value, float min, float max, float newMin, float newMax) =>
        Remap(Normalize(value, min, max), newMin, newMax);

    /// <summary>
    /// Needs min and max to differ.
    /// </summary>
    public static float Normalize(float value, float min, float max) => (value - min) / (max - min);
}
