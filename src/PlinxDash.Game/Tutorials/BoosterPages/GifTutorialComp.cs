namespace PlinxDash.Game;

/// <summary>The popup that introduces a booster.</summary>
public struct GifTutorialComp : IComponent
{
    public ToolType toolType;
    public Animator backGroundAnimator;
    public Animator parentAnimator;
}

/// <summary>A popup's pages, for as long as there are some to turn.</summary>
public struct GifTutorialCanvasComp : IComponent
{
    public TutorialPageData[] tutorialPageDatas;
    public ButtonBehaviour continueButton;
    public Image gifPlayerImage;
    public int currentPageIndex;

    public readonly SceneObject CurrentPage => tutorialPageDatas[currentPageIndex].tutorialPage;

    /// <summary>Runs the current page's flip-book on by a frame's time. The loop wraps before its last picture.</summary>
    public readonly void Animate()
    {
        ref var page = ref tutorialPageDatas[currentPageIndex];
        page.gifTimer.UpdateLooped(Time.Delta);
        gifPlayerImage.Sprite = page.gifSprites[(int)(page.gifTimer.NormalizedTime * (page.gifSprites.Length - 1))];
    }

    /// <summary>Shows the next page over the others; false when there is none.</summary>
    public bool TurnPage()
    {
        if (++currentPageIndex >= tutorialPageDatas.Length)
            return false;
        CurrentPage.SetActive(true);
        return true;
    }
}

/// <summary>A page, and the flip-book that loops while it is the current one.</summary>
public struct TutorialPageData
{
    public Sprite[] gifSprites;
    public SceneObject tutorialPage;
    public Timer gifTimer;
}

/// <summary>Hides every page.</summary>
public sealed class GifTutorialCanvasSerialized : SerializedComponent<GifTutorialCanvasComp>
{
    public override GifTutorialCanvasComp GetComponent()
    {
        foreach (var page in component.tutorialPageDatas)
            page.tutorialPage.SetActive(false);
        return component;
    }
}
