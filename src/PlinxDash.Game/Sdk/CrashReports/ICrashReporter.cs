namespace PlinxDash.Game;

/// <summary>Attaches named texts to whatever crash comes next.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string value);
}
