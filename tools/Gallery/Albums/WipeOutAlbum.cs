/*
 * Photographs the wipe out event from joining, through its steps, to each way it can end. Some
 * steps are really played, but most are made by calling StepWin or StepFail on the player's data.
 * Such a call leaves an animation for the popup to play when next opened. Setting
 * popupAnimationState to None afterwards drops it where a picture needs the platform at rest.
 * Moving the host's clock ends sessions and makes joining possible again.
 */
namespace PlinxDash.Gallery;

internal sealed class WipeOutAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootJoining(studio);
        ShootSteps(studio);
        ShootEndings(studio);
    }

    private static void ShootJoining(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(20);
        game.SettleMenu().Wait(0.5f);
        studio.Shot("locked");

        game.GoToMenu(30).Wait(1.2f);
        studio.Shot("join");
        game.Click("Join").Wait(0.6f);
        studio.Shot("matchmaking");
        // Matchmaking takes its own time, so this waits for the popup itself rather than for a
        // fixed number of seconds.
        game.WaitUntil(() => game.ShowsWipeOut, timeoutSeconds: 10);
        game.Wait(1.2f);
        studio.Shot("tutorial-players");
        // The tutorial's pages have no button to click by name, so a tap on the middle of the
        // screen turns each one.
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(0.5f);
        studio.Shot("tutorial-rules");
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(0.5f);
        studio.Shot("tutorial-prize");
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(0.6f);
        studio.Shot("rules");
        game.Click("Got It").Wait(0.8f);
        studio.Shot("full-platform");
        game.ContinueWipeOut();
        game.SettleMenu().Wait(0.3f);
        studio.Shot("menu-in-session");
    }

    private static void ShootSteps(Studio studio)
    {
        using var game = JoinedAt(30);
        game.WinQuickly().Click("Continue").Wait(2.6f);
        studio.Shot("next-step-jumping");
        game.WaitUntil(() => game.Shows("Tap to continue"), timeoutSeconds: 15);
        studio.Shot("next-step-in-level");
        game.ContinueWipeOut().WaitForScene();

        // Over a level whose tutorial is talking.
        game.GoToLevel(33).Wait(2);
        game.System<WipeOutPopupSystem>().SpawnWipeOutPopup();
        game.Wait(1);
        studio.Shot("over-a-tutorial");
        game.Click("Close").Wait(0.5f);
        game.GoToMenu(30);

        var session = game.Player.wipeOutData.activeSession;
        // The starting step is read once and each pass wins one step, so a session at step 2 gets
        // four wins. The count follows from wherever the level won above has left it.
        for (var i = session.currentStep; i < 6; i++)
            game.Player.wipeOutData.StepWin();
        // Cleared after the wins, so that the popup opens resting on step 6 instead of playing a
        // jump.
        session.popupAnimationState = WipeOutSession.PopupAnimationState.None;
        game.SettleMenu().TapWipeOut().Wait(0.8f);
        studio.Shot("step-6");
        game.Click("Close").Wait(0.5f);

        // This time the animation state is left alone, because the fall that it plays is the
        // picture.
        game.Player.wipeOutData.StepWin();
        game.TapWipeOut().Wait(3.6f);
        studio.Shot("last-step-falling");
        game.WaitUntil(() => game.Shows("You Made It!"), timeoutSeconds: 15);
        game.Wait(0.6f);
        studio.Shot("win");
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(0.5f);
        studio.Shot("win-coins-flying");
        game.WaitUntil(() => !game.ShowsWipeOut, timeoutSeconds: 10);
        game.Wait(1.5f);
        game.TapWipeOut().Wait(0.8f);
        studio.Shot("join-won");
    }

    private static void ShootEndings(Studio studio)
    {
        using var game = JoinedAt(31);
        // The win is cleared of its animation before the failure is added, so that the popup plays
        // only the fall.
        game.Player.wipeOutData.StepWin();
        game.Player.wipeOutData.activeSession.popupAnimationState = WipeOutSession.PopupAnimationState.None;
        game.Player.wipeOutData.StepFail();
        game.TapWipeOut().Wait(1.4f);
        studio.Shot("fell-in-full-platform");
        game.WaitUntil(() => game.Shows("Tap to continue"), timeoutSeconds: 15);
        studio.Shot("fell-in-survivors-moved-on");
        game.ContinueWipeOut().Wait(0.3f);
        game.TapWipeOut().Wait(0.8f);
        studio.Shot("join-failed");
        game.Click("Close");

        // A day later the failed session no longer holds the player back, and the menu offers to
        // join again.
        game.Host.UtcNow += TimeSpan.FromDays(1);
        game.WaitUntil(() => game.CanTap("Join"));
        game.JoinWipeOut().ContinueWipeOut();
        // Passes the session's time limit while the player is still in it, which brings up the
        // popup by itself.
        game.Host.UtcNow += TimeSpan.FromHours(25);
        game.Wait(1.4f);
        studio.Shot("times-up");
        game.ContinueWipeOut();

        // A late step of a session that few players are still in.
        game.Host.UtcNow += TimeSpan.FromDays(1);
        game.WaitUntil(() => game.CanTap("Join"));
        game.JoinWipeOut().ContinueWipeOut();
        for (var step = 0; step < 6; step++)
            game.Player.wipeOutData.StepWin();
        game.Player.wipeOutData.activeSession.popupAnimationState = WipeOutSession.PopupAnimationState.None;
        // Set after the wins, so that they cannot change the number again before the picture.
        game.Player.wipeOutData.activeSession.remainingPlayers = 4;
        game.TapWipeOut().Wait(0.8f);
        studio.Shot("nearly-empty-platform");
        game.Click("Close").Wait(0.5f);
        game.Player.wipeOutData.StepFail();
        game.TapWipeOut().Wait(2.6f);
        studio.Shot("nearly-empty-falling");
        game.ContinueWipeOut();
    }

    /// <summary>
    /// Boots a game at the menu of the given level and joins a session. The tutorial is marked as
    /// shown before joining, as its pages would otherwise stand in the way. The caller owns the
    /// driver and must dispose it.
    /// </summary>
    private static GameDriver JoinedAt(int level)
    {
        var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(level);
        game.Player.wipeOutData.tutorialShown = true;
        game.JoinWipeOut().ContinueWipeOut().SettleMenu();
        return game;
    }
}
