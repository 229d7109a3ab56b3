namespace PlinxDash.Content;

/// <summary>A key and the lock of the same letter, as in "key:a" and "lock:a". Each letter has a metal of its own.</summary>
public sealed class KeyLockNotation : Notation
{
    private const string Key = "key";
    private const string Lock = "lock";

    public override string[] Keywords => [Key, Lock];

    public override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        foreach (var pair in tokens.GroupBy(MetalOf))
        {
            var (key, padlock) = (TheOnly(Key, pair), TheOnly(Lock, pair));
            // The rules pair keys and locks in the order in which they are made.
            plan.Add(
                Mechanic.KeyAndTheLock,
                scene =>
                {
                    scene.Place(pair.Key.KeyTemplate, key.Cell);
                    scene.Place(pair.Key.LockTemplate, padlock.Cell);
                }
            );
        }
    }

    private static KeyMetal MetalOf(Token token) =>
        Array.Find(KeyMetal.All, metal => metal.Letter == token.Word(1))
        ?? throw token.Error($"'{token.Word(1)}' in '{token.Text}' must be a, b or c");

    private static Token TheOnly(string keyword, IGrouping<KeyMetal, Token> pair) =>
        pair.Where(token => token.Keyword == keyword).ToList() is [var only]
            ? only
            : throw pair.Last().Error($"there must be exactly one '{keyword}:{pair.Key.Letter}'");
}
