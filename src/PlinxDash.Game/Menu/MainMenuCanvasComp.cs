namespace PlinxDash.Game;

/// <summary>The menu's own buttons; there is exactly one in the scene.</summary>
public struct MainMenuCanvasComp : IComponent
{
    public SceneObject playButtonHard;
    public SceneObject playButtonNormal;
    public ButtonBehaviour playButton;
    public Label[] levelNoTexts;
    public Animator playButtonAnimator;
    public Animator mainMenuAnimator;

    /// <summary>Where the coins of a won level set off for the counter.</summary>
    public RectTransform currencySpawnPos;
    public RectTransform bottomButtonsLayout;

    /// <summary>The menu's input, off while a popup is open.</summary>
    public InputReceiver menuGraphicRaycaster;

    /// <summary>The number of popups that <see cref="mainMenuAnimator"/> was last told of.</summary>
    public int popupCount;

    public readonly void ShowLevel(int levelNo, bool isHard)
    {
        foreach (var label in levelNoTexts)
            label.Text = $"Level {levelNo}";
        playButtonHard.SetActive(isHard);
        playButtonNormal.SetActive(!isHard);
    }
}
