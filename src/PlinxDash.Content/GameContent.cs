namespace PlinxDash.Content;

/// <summary>Plinx Dash as the engine starts it.</summary>
public static class GameContent
{
    public static GameDefinition Definition { get; } =
        new("Plinx Dash", "3.0.0", [typeof(GameContent).Assembly], AddContent);

    private static void AddContent(Catalog catalog) { }
}
