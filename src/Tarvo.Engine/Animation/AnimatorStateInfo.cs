namespace Tarvo.Engine;

/// <summary>Where an animator is in a state; all zero for no state.</summary>
/// <param name="NormalizedTime">Passes played so far. It keeps rising past 1, whether or not the clip loops.</param>
/// <param name="Length">The clip's length in seconds.</param>
public readonly record struct AnimatorStateInfo(
    int FullPathHash,
    int ShortNameHash,
    float NormalizedTime,
    float Length,
    bool Loops
)
{
    public bool Is(int stateHash) => stateHash == FullPathHash || stateHash == ShortNameHash;

    /// <summary>Whether this is the state of that short name or full path.</summary>
    public bool Is(string stateName) => Is(Animator.Hash(stateName));
}
