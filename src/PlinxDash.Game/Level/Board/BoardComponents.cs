namespace PlinxDash.Game;

/// <summary>Marks the grid that is the board. A cell holds its one occupant, or <see cref="Entity.Null"/>.</summary>
public struct GameGridWallsComp : IComponent;

/// <summary>A hole in the board, drawn as wall. It occupies its cell for good.</summary>
public struct GapComp : IComponent;

/// <summary>The entity still waits to be placed on the board.</summary>
public struct InitializeComp : IComponent
{
    /// <summary>Set on everything present at level start. Without it, whoever made the entity places it.</summary>
    public bool autoInitialize;
}

/// <summary>Placing this entity takes no more than putting it into the cell under it.</summary>
public struct GridAutoPlaceComp : IComponent;

/// <summary>Something is still on its way: it can reserve a cell, and the level can't be won while it exists.</summary>
public struct PlaceHolderComp : IComponent;

/// <summary>Asks the next input pass to empty a cell. A placeholder that asks is destroyed with it.</summary>
public struct HandleSetEmptyComp : IComponent
{
    public Vector2Int gridPos;
}

/// <summary>The entity keeps its cell even when it has <see cref="HandleSetEmptyComp"/>.</summary>
public struct IgnoreSetEmptyComp : IComponent;

/// <summary>A request to the keys to look for a free path again.</summary>
public struct CheckKeyPathComp : IComponent;

/// <summary>A particle effect that an obstacle carries.</summary>
public struct ParticleComp : IComponent
{
    public ParticleSystem particle;
}
