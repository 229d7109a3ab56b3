/*
 * Gives each letter's group of wormholes one template from WormholeModel.Kinds and plans a
 * placement for each token. The shared template also serves as the type that ties a group
 * together.
 */
namespace PlinxDash.Content;

/// <summary>"warp:a": a wormhole, linked to the others of its letter.</summary>
public sealed class WormholeNotation : Notation
{
    public override string[] Keywords => ["warp"];
    public override bool IsFixture => true;

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        // Sorting makes the look depend on the letters alone, not on board order: with b and d in
        // use, b takes kind 0 and d kind 1.
        foreach (var (index, kind) in tokens.GroupBy(token => token.Word(1)).OrderBy(kind => kind.Key).Index())
        {
            if (index >= WormholeModel.Kinds.Length)
                throw kind.First().Error($"a level can have {WormholeModel.Kinds.Length} kinds of wormhole at most");
            if (kind.Count() < 2)
                throw kind.First().Error($"wormhole '{kind.Key}' has no partner");

            var template = WormholeModel.Kinds[index];
            foreach (var token in kind)
                plan.Add(
                    Mechanic.Wormhole,
                    scene => scene.Place(template, token.Cell).Fed<TeleporterComp>().type = template
                );
        }
    }
}
