using System.Collections;

namespace PlinxDash.Game;

/// <summary>Loads every scene of the build in turn, half a second each, to see that each one opens.</summary>
public sealed class TraverseBehaviour : Behaviour
{
    public const float SecondsPerScene = 0.5f;

    /// <summary>The scenes opened so far, by index.</summary>
    public List<int> Visited { get; } = [];

    protected override void OnStart() => StartRoutine(Traverse());

    private IEnumerator Traverse()
    {
        for (var index = 0; index < Scenes.All.Count; index++)
        {
            yield return Scenes.LoadAsync(index);
            Visited.Add(index);
            yield return Routine.WaitSeconds(SecondsPerScene);
        }
    }
}
