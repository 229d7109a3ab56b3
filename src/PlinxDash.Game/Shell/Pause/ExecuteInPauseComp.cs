namespace PlinxDash.Game;

/// <summary>Marks an entity whose tweens and routines go on while the level is paused.</summary>
public struct ExecuteInPauseComp : IComponent;
