namespace PlinxDash.Game;

/// <summary>
/// The other players' fates in a session, drawn from the session's own seed. Each draw puts the game's random sequence
/// back as it found it, so the schedule is the same at every call and nobody else's draws change.
/// </summary>
public static class WipeOutSessionUtils
{
    private static readonly float[] stepWeights = new float[WipeOutData.MaxStepCount + 1];

    public static WipeOutSettings GetWipeOutSettings() => WipeOutSettings.Instance;

    public static int GetWinPlayerCount(WipeOutSession session) =>
        Seeded(
            session,
            () =>
            {
                var range = GetWipeOutSettings().winPlayerCountRange;
                return GameRandom.Range(range.x, range.y);
            }
        );

    /// <summary>The players who drop out when the step (1 to 7) is reached; the steps take all but the winners.</summary>
    public static int GetFailedPlayerCountAtStep(WipeOutSession session, int step) =>
        Seeded(
            session,
            () =>
            {
                // The winners' draw starts from the seed too, so the weights below begin at the seed's first number.
                var winners = GetWinPlayerCount(session);
                var weightSum = 0f;
                for (var i = 1; i <= WipeOutData.MaxStepCount; i++)
                {
                    stepWeights[i] = GameRandom.Range(0.5f, 2.0f);
                    weightSum += stepWeights[i];
                }

                var left = GetWipeOutSettings().competingPlayerCount - winners;
                for (var i = 1; i <= WipeOutData.MaxStepCount; i++)
                {
                    var share = stepWeights[i] / weightSum * left;
                    var eliminated = (int)Math.Round((double)share, MidpointRounding.ToEven);
                    if (i == step)
                        return eliminated;
                    left -= eliminated;
                    weightSum -= stepWeights[i];
                }
                return 0;
            }
        );

    /// <summary>Each winner's share of the grand prize.</summary>
    public static int GetPrize(WipeOutSession session) =>
        (int)((float)GetWipeOutSettings().grandPrize / GetWinPlayerCount(session));

    private static int Seeded(WipeOutSession session, Func<int> draw)
    {
        var saved = GameRandom.State;
        GameRandom.Seed(session.Seed);
        try
        {
            return draw();
        }
        finally
        {
            GameRandom.State = saved;
        }
    }
}
