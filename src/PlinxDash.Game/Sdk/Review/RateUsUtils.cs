/*
 * Runs the rating prompt as a routine on a host that is kept across scenes. It polls two tasks in
 * turn, a frame at a time: Request for a ticket, then Launch with that ticket.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>Asks the player to rate the game.</summary>
public static class RateUsUtils
{
    public static void ShowRateUs()
    {
        Log.Info("[TarvoSDK] Show Rate Us");
        TarvoSDKTaskBehaviour.NewInstance("[TarvoSDK RateUS]").StartRoutine(Review());
    }

    public static IEnumerator Review()
    {
        Log.Info("[Android InApp Review] Show");
        var request = Sdks.Review.Request();
        while (!request.IsCompleted)
            yield return null;
        // The loop above has waited for the task, so Result doesn't block the frame.
        if (request.Result is not { } ticket)
            yield break;

        var launch = Sdks.Review.Launch(ticket);
        while (!launch.IsCompleted)
            yield return null;
        if (launch.Result is { } error)
            Log.Error($"[TarvoSDK] Show Review Error: {error}");
        else
            Log.Info("[TarvoSDK] Show Review");
    }
}
