namespace PlinxDash.Game;

/// <summary>Two dudes in one cell. The pair, not its dudes, occupies the cell and takes the taps.</summary>
public struct HuggingDudesComp : IComponent
{
    /// <summary>The colours of the dude that leaves first and of the one that follows.</summary>
    public Template[] types;
    public Entity[] huggingDudeEntityArray;

    /// <summary>Stands in for the dudes until they are made.</summary>
    public SceneObject placeHolder;
}

/// <summary>One of the dudes of a hugging pair.</summary>
public struct HuggedItemComp : IComponent;

/// <summary>A hugging pair that was tapped in this input pass.</summary>
public struct HandleInputActionHuggingDudesComp : IComponent;

/// <summary>A hugging pair whose first dude has left: what the second needs in order to follow.</summary>
public struct AddDelayedHandleInputComp : IComponent
{
    public Entity secondEntity;
    public Timer delayTimer;
    public Entity placeHolderEntity;
    public List<CellTypeGridPosPair> gridCellTypeGridPosPairList;
}
