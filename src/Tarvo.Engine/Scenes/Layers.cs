namespace Tarvo.Engine;

/// <summary>Names for the 32 layers by which cameras and casts choose objects. A name gets its index on first use.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>The mask of every layer.</summary>
    public const int Everything = ~0;

    private const int Capacity = 32;
    private static readonly List<string> Names = [nameof(Default), nameof(UI)];

    public static int Index(string name)
    {
        if (!Names.Contains(name))
            Names.Add(
                Names.Count < Capacity ? name : throw new InvalidOperationException($"No layer is left for '{name}'.")
            );
        return Names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Index(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
