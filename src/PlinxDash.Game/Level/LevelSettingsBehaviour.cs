namespace PlinxDash.Game;

/// <summary>Carries a level scene's own <see cref="LevelSettings"/>.</summary>
public sealed class LevelSettingsBehaviour : Behaviour
{
    public LevelSettings levelSettings = new();
}
