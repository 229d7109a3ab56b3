using System.Reflection;

namespace Tarvo.Engine;

/// <summary>A game as the engine sees it.</summary>
/// <param name="Assemblies">Searched for start-up hooks, lowest layer first.</param>
/// <param name="AddContent">Fills the catalog with the game's scenes and resources.</param>
public sealed record GameDefinition(
    string Name,
    string Version,
    IReadOnlyList<Assembly> Assemblies,
    Action<Catalog> AddContent
)
{
    /// <summary>The reverse-domain name under which the game is published.</summary>
    public string Identifier { get; init; } = "";

    /// <summary>The same game with further content, which replaces what stands at the same paths.</summary>
    public GameDefinition With(Action<Catalog> addContent) => this with { AddContent = AddContent + addContent };
}
