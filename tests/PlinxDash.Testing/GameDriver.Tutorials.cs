namespace PlinxDash.Testing;

// What a player sees of a tutorial, and does about it.
public sealed partial class GameDriver
{
    /// <summary>The occupant of the board that the tutorial's hand points at; nobody while no hand shows.</summary>
    public Entity PointedAt =>
        All<TutorialHandComp>() is [var entity]
        && entity.GetComponent<TutorialHandComp>() is { fingerGO.ActiveSelf: true } hand
            ? System<GameInputSystem>().EntityUnder(hand.rectTransform.Position.XY)
            : Entity.Null;

    /// <summary>Turns the pages of a booster's tutorial, if one is open, until it has closed.</summary>
    public GameDriver ReadBoosterPages()
    {
        const float ReadingSeconds = 0.3f;
        while (!World.Q().Include<GifTutorialComp>().IsEmpty())
        {
            Wait(ReadingSeconds);
            if (!World.Q().Include<GifTutorialCanvasComp>().IsEmpty())
                TapButton("Next page");
        }
        return this;
    }

    /// <summary>While a tutorial forces the taps, only the one that its hand shows is a move.</summary>
    private List<Vector2Int> AllowedByTutorial(List<Vector2Int> moves) =>
        FingerInput.UseFakeData ? moves.FindAll(cell => At(cell.X, cell.Y) == PointedAt) : moves;
}
