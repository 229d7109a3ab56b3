namespace PlinxDash.Game;

/// <summary>A booster's button on the belt.</summary>
public struct ToolComp : IComponent
{
    public ToolType toolType;

    /// <summary>Shown in place of the count while the player owns none.</summary>
    public SceneObject plusSymbolParent;
    public SceneObject amountParent;
    public SceneObject lockSymbol;
    public Label unlockText;
    public Label amountText;
    public bool unlocked;
    public Button button;
    public int buyPrice;
    public ToolDataAsset toolDataAsset;

    public readonly int Owned => PlayerData.Current.toolMap.GetNumber(toolDataAsset.saveId);

    /// <summary>The count on the button: the owned ones, less any that a reward's presentation has yet to show.</summary>
    public readonly int Shown => CurrencyCounters.ShownTools(toolDataAsset.saveId, Owned);
}

/// <summary>Looks up the booster's catalogue entry and its price.</summary>
public sealed class ToolSerialized : SerializedComponent<ToolComp>
{
    public override ToolComp GetComponent() =>
        component with
        {
            toolDataAsset = ToolManager.Instance.GetToolScriptable(component.toolType)!,
            buyPrice = EconomySettings.Instance.GetToolPrice(component.toolType),
        };
}

/// <summary>On the button of the booster that is chosen and not yet spent.</summary>
public struct SelectedToolComp : IComponent
{
    public bool isClickedThisFrame;
}

/// <summary>What dims a button while its booster has nothing to act on.</summary>
public struct ToolTintComp : IComponent
{
    public SceneObject[] tintGOArray;
}

/// <summary>The belt as a whole.</summary>
public struct ToolContainerComp : IComponent
{
    /// <summary>Made when a booster is first selected.</summary>
    public Entity toolDescriptionEntity;
    public Template toolDescriptionTemplate;

    /// <summary>Shown while a booster is selected. It must leave the board free to be tapped.</summary>
    public SceneObject blockerGO;
    public RectTransform closePosition;
}

/// <summary>The panel that says what the selected booster is waiting for.</summary>
public struct ToolDescriptionComp : IComponent
{
    public Label descriptionText;
    public Label usesDescriptionText;

    /// <summary>Where it rests, off the screen.</summary>
    public Vector3 closePosition;
    public ButtonBehaviour closeButtonBehaviour;
}

/// <summary>Marks the shuffle's button.</summary>
public struct ShuffleToolComp : IComponent;

/// <summary>Marks the pick-any button.</summary>
public struct PickAnyToolComp : IComponent;

/// <summary>Marks the magic wand's button.</summary>
public struct MagicWandToolComp : IComponent;

/// <summary>Marks the slot saver's button by its name; the rules find it by <see cref="ExtendPoolAreaToolComp"/>.</summary>
public struct SlotSaverToolComp : IComponent;

/// <summary>On the slot saver's button, of which every level has exactly one, locked or not.</summary>
public struct ExtendPoolAreaToolComp : IComponent
{
    /// <summary>The dudes now in the picked row.</summary>
    public int currentBoostedAreaCount;
}
