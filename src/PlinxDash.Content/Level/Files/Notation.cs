namespace PlinxDash.Content;

/// <summary>How one kind of piece is written in a level's picture. Every subclass is found and used by the reader.</summary>
public abstract class Notation
{
    public const string BoardPicture = "board";

    public abstract string[] Keywords { get; }

    /// <summary>The picture that its tokens stand in; a piece that lies under the dudes has one of its own.</summary>
    public virtual string Picture => BoardPicture;

    /// <summary>Whether its pieces keep their cells for the whole level. Those may not stand in the exit row.</summary>
    public virtual bool IsFixture => false;

    /// <summary>Whether the piece is a dude, or a pair, that takes taps itself: what a tutorial may point at.</summary>
    public virtual bool IsDude => false;

    /// <summary>Checks all of a level's tokens of these keywords, given from the bottom left, and adds their pieces.</summary>
    public abstract void Read(IReadOnlyList<Token> tokens, LevelPlan plan);
}

/// <summary>A notation for pieces that have nothing to do with each other.</summary>
public abstract class SingleNotation : Notation
{
    public sealed override void Read(IReadOnlyList<Token> tokens, LevelPlan plan)
    {
        foreach (var token in tokens)
            Read(token, plan);
    }

    protected abstract void Read(Token token, LevelPlan plan);
}
