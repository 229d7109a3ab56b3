namespace PlinxDash.Content;

/// <summary>The popup that introduces a booster, with a flip-book and a caption on each page.</summary>
internal static class BoosterPages
{
    private const float CaptionHeight = 140;
    private const float Rim = 12;

    public static Popup Build(ToolType toolType)
    {
        var tool = ToolCatalogue.Of(toolType);
        var popup = Popup.Unstacked("BoosterPages").AddPanel(tool.popupTitle);
        popup.Root.Get<AudioSource>().PlayOnEnable = false;
        popup.Title.Rect.Badge("NEW BOOSTER", Tone.Danger, 80, 440).At(Anchor.Top, 0, 36).Tilted(2);

        var window = popup
            .Body.Plate(
                Tone.Blue.Dark,
                SkitStage.Width + 2 * Rim,
                SkitStage.Height + 2 * Rim,
                SkitStage.CornerRadius + Rim
            )
            .Rect;
        window.Picture(SkitStage.Backdrop).Covering(Rim, Rim, Rim, Rim);
        var captions = popup.Body.Box("Captions", SkitStage.Width + 2 * Rim, CaptionHeight);
        TutorialPageData[] pages = [.. BoosterSkits.Of(toolType).Select(skit => Page(captions, skit))];
        var player = window.Picture(pages[0].gifSprites[0]).Named("Flip-book").Covering(Rim, Rim, Rim, Rim);

        var next = popup.Body.Button("Continue", Tone.Go).Named("Next page").Pulsing();
        AddGiftTag(pages[^1].tutorialPage.Rect, tool.icon);

        // Sounded by the first page, since a player who has seen it must not hear the popup that is removed at once.
        pages[0].tutorialPage.Add(new AudioSource { Clip = Sounds.Reward });
        popup
            .Root.Feed(
                new GifTutorialCanvasComp
                {
                    tutorialPageDatas = pages,
                    continueButton = next,
                    gifPlayerImage = player,
                }
            )
            .Feed(
                new GifTutorialComp
                {
                    toolType = toolType,
                    backGroundAnimator = popup.BackdropAnimator,
                    parentAnimator = popup.StageAnimator,
                }
            );
        return popup;
    }

    /// <summary>Each page has a plate of its own, which hides the pages before it.</summary>
    private static TutorialPageData Page(RectTransform captions, Skit skit)
    {
        var page = captions.Plate(UiColours.Sand, 0, 0).Named("Page").Covering(0, -8, 0, -8).Hidden();
        page.Rect.Text(SpeechBubble.Stressed(skit.Caption), 46).Covering(24, 12, 24, 12).PoppingIn();
        return new TutorialPageData
        {
            gifSprites = Painter.FlipBook(SkitStage.Width, SkitStage.Height, skit.Seconds, skit.Paint),
            tutorialPage = page.Object,
            gifTimer = new Timer(skit.Seconds),
        };
    }

    /// <summary>Hangs on the panel's lower edge, under the button.</summary>
    private static void AddGiftTag(RectTransform lastPage, Sprite icon)
    {
        var tag = lastPage.Badge("Your first one is free!", Tone.Hard, 92, 700).At(Anchor.Bottom, 30, -306);
        tag.PoppingIn(delay: 0.3f).Rect.Icon(icon, 150).At(Anchor.Left, -16, 8).Wiggling();
    }
}
