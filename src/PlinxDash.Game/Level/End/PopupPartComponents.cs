namespace PlinxDash.Game;

/// <summary>The button on a level-end popup that goes on to the next scene.</summary>
public struct ContinueButtonComp : IComponent
{
    public ButtonBehaviour buttonBehaviour;
}

/// <summary>The button on a level-end popup that plays the level again.</summary>
public struct RestartButtonComp : IComponent
{
    public ButtonBehaviour buttonBehaviour;
}

/// <summary>The line on a level-end popup that says the level was lost.</summary>
public struct LevelFailComp : IComponent
{
    public Label failText;
}
