using Tarvo.DevTools;

namespace PlinxDash.Testing;

// The developer overlay, pressed as a tester presses it.
public sealed partial class GameDriver
{
    /// <summary>The login text of the settings that <see cref="SupplyDevLogin"/> writes.</summary>
    public const string DevLoginText = "open sesame";

    /// <summary>Where the overlay's hidden button lies, in screen pixels.</summary>
    public static Vector2 DevCorner
    {
        get
        {
            var scale = MathF.Min(Screen.Size.X / DevUI.ReferenceWidth, Screen.Size.Y / DevUI.ReferenceHeight);
            return new Vector2(25 * scale, Screen.Height - 25 * scale);
        }
    }

    /// <summary>Gives the installation login settings of its own, before the game starts.</summary>
    public static void SupplyDevLogin(EngineDriver driver) =>
        File.WriteAllText(Path.Combine(driver.DataFolder, DevLogin.FileName), DevLogin.Make(DevLoginText).ToJson());

    public GameDriver TapDevCorner(int times = 1, float secondsApart = 0.3f)
    {
        for (var i = 0; i < times; i++)
        {
            if (i > 0)
                Wait(secondsApart);
            Tap(DevCorner);
        }
        Step();
        return this;
    }

    /// <summary>Opens the login with ten quick taps, types the text into it and waits for its check.</summary>
    public GameDriver TypeDevLogin(string text)
    {
        TapDevCorner(10).Retype("Login", text);
        // Each check runs beside the frames, in real time; the frame after it may start the check of a later text.
        for (var checks = 0; DevUI.Instance.PendingLoginCheck is { } check && checks <= text.Length; checks++)
        {
            if (!check.Wait(TimeSpan.FromMinutes(1)))
                throw new DriverException("The login's check took more than a minute.");
            Step();
        }
        Step();
        return this;
    }

    /// <summary>Taps a field of the overlay, clears it and types the text in its place.</summary>
    public GameDriver Retype(string field, string text)
    {
        TapGui(field).PressKeys(Key.LeftControl, Key.A).PressKeys(Key.Backspace);
        Keyboard.Type(text);
        Step(2);
        return this;
    }

    /// <summary>Presses the keys together for a frame, then lets go of them.</summary>
    public GameDriver PressKeys(params Key[] keys)
    {
        foreach (var key in keys)
            Keyboard.Set(key, true);
        Step();
        foreach (var key in keys)
            Keyboard.Set(key, false);
        Step();
        return this;
    }

    /// <summary>Logs in, shows the panel and opens a tab.</summary>
    public GameDriver OpenDevTab(string tab)
    {
        if (!DevUI.LoggedIn)
            TypeDevLogin(DevLoginText);
        if (!DevUI.Visible)
            TapDevCorner();
        return TapGui(tab);
    }

    /// <summary>Taps a control of the immediate-mode GUI; its press counts in the frame of the release.</summary>
    /// <remarks>A control below the fold of the overlay's tab is scrolled to first, with the mouse wheel.</remarks>
    public GameDriver TapGui(string textOrName)
    {
        const int MostNotches = 60;
        var scale = MathF.Min(Screen.Size.X / DevUI.ReferenceWidth, Screen.Size.Y / DevUI.ReferenceHeight);
        for (
            var notch = 0;
            notch < MostNotches && !Gui.Shown.Any(c => c.Text == textOrName || c.Name == textOrName);
            notch++
        )
        {
            Pointer.Move(
                new Vector2(DevUI.ReferenceWidth / 2 * scale, Screen.Height - DevUI.ReferenceHeight * 0.85f * scale)
            );
            Pointer.Scroll(new Vector2(0, -1));
            Step();
        }
        Tap(FindGui(textOrName).Screen.Center);
        Step();
        return this;
    }
}
