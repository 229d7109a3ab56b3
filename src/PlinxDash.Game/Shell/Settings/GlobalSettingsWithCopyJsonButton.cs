namespace PlinxDash.Game;

/// <summary>The base of the game's settings, whose JSON is also the form of their remote values.</summary>
public abstract class GlobalSettingsWithCopyJsonButton<T> : GlobalSettings<T>
    where T : GlobalSettingsWithCopyJsonButton<T>;
