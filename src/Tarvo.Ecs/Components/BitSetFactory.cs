namespace Tarvo.Ecs;

/// <summary>Makes bit sets just wide enough for every component id.</summary>
public static class BitSetFactory
{
    public static int ComponentNumberOfSets =>
        (ComponentIdManager.NumberOfComponents + BitSet.SetBitLength - 1) / BitSet.SetBitLength;

    public static BitSet CreateComponentBitSet() => new(ComponentNumberOfSets);
}
