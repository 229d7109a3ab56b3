/*
 * Fills the part of the level-complete popup that counts up towards the next mechanic.
 * SetFillBarRoutine reads the progress before and after the win from SceneOrderSettings, sets
 * sprites and texts at once, then starts FillBarRoutine. That routine waits, animates the
 * percentage with ticks, and hands over to Reveal when the bar ends full. The system keeps no
 * fields of its own: all that the routine needs travels in its arguments.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>The part of the level-complete popup that shows how near the next new mechanic is.</summary>
public struct NextMechanicBarComp : IComponent
{
    public SceneObject parentSceneObject;
    public Image fillImage;
    public Image fillImageBackgroundImage;
    public Label mechanicCountText;
    public Label mechanicNameText;
    public Label mechanicLeftText;

    /// <summary>Ticks as the percentage counts up.</summary>
    public AudioSource? tickSound;
}

/// <summary>Fills the next-mechanic bar by the level just won, and names the mechanic once the bar is full.</summary>
public sealed class NextMechanicBarSystem : LevelSystem
{
    private const float FillDelay = 0.75f;
    private const float FillSeconds = 0.5f;

    /// <summary>The counter ticks once for each this many percent, which keeps its ticks apart.</summary>
    private const int PercentPerTick = 5;

    /// <summary>Turns "KeyAndTheLock" into "Key And The Lock".</summary>
    public static string NameConverter(string name) =>
        string.Concat(name.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>
    /// The progress after the win is looked up with lastUnlockedLevel - 1 and the one before it
    /// with lastUnlockedLevel - 2. With 5, the bar runs from the value for 4 - 1 = 3 to the value
    /// for 4.
    /// </summary>
    public void SetFillBarRoutine(Entity popup, int lastUnlockedLevel)
    {
        var bar = popup.GetComponent<NextMechanicBarComp>();
        var order = SceneOrderSettings.Instance;
        if (!order.GetNewMechanicProgression(lastUnlockedLevel - 1, out var end, out var levelsLeft, out var mechanic))
        {
            bar.parentSceneObject.SetActive(false);
            return;
        }
        if (Array.Find(Templates.mechanicSpritePairs, pair => pair.mechanic == mechanic) is { } pictures)
        {
            bar.fillImageBackgroundImage.Sprite = pictures.fillImageBackgroundImageSprite;
            bar.fillImage.Sprite = pictures.fillImageSprite;
        }

        var start = 0f;
        if (lastUnlockedLevel > 2)
            order.GetNewMechanicProgression(lastUnlockedLevel - 2, out start, out _, out _);
        // A full start belongs to the mechanic that the previous win completed. The bar for the
        // next one begins at zero, or it would run backwards from 100%.
        if (IsFull(start))
            start = 0f;

        ShowFill(bar, start);
        bar.mechanicNameText.Text = "???";
        bar.mechanicLeftText.Text = $"{levelsLeft} {(levelsLeft < 2 ? "level" : "levels")} left to unlock";
        bar.mechanicLeftText.Object.SetActive(levelsLeft != 0);
        this.StartRoutine(FillBarRoutine(bar, start, end, mechanic));
    }

    private static IEnumerator FillBarRoutine(NextMechanicBarComp bar, float start, float end, Mechanic mechanic)
    {
        yield return Routine.WaitSeconds(FillDelay);
        // Counted from the start value, so that the percentage already on show does not tick.
        var ticked = TicksAt(start);
        yield return Routine.Animate(
            FillSeconds,
            t =>
            {
                var amount = Maths.Lerp(start, end, t);
                ShowFill(bar, amount);
                // From 40% to 60% the step goes from 8 to 12, which gives up to four ticks; a
                // frame that skips several steps plays one.
                if (TicksAt(amount) != ticked)
                    bar.tickSound?.Play();
                ticked = TicksAt(amount);
            }
        );
        // The popup may be destroyed while the routine waits, and then its labels must be left
        // alone.
        if (bar.parentSceneObject.IsDestroyed)
            yield break;

        ShowFill(bar, end);
        bar.mechanicCountText.Transform.Tween(true).ShakeScale(0.4f, new Vector3(0.3f), 3).RunRoutine();
        if (IsFull(end))
            Reveal(bar, mechanic);
    }

    /// <summary>
    /// Sets the fill to exactly 1, since IsFull also accepts values just beside it. The percentage
    /// shrinks away in the callback, after the name has shaken.
    /// </summary>
    private static void Reveal(NextMechanicBarComp bar, Mechanic mechanic)
    {
        ShowFill(bar, 1f);
        bar.mechanicNameText.Text = NameConverter(mechanic.ToString());
        bar.mechanicNameText.Transform.Tween(true)
            .Wait(0.05f)
            .ShakeScale(0.6f, new Vector3(0.4f), 3)
            .AddCallback(() =>
                bar
                    .mechanicCountText.Transform.Tween(true)
                    .ScaleTo(0.1f, Vector3.Zero, Easing.SmoothStart2Stop2)
                    .RunRoutine()
            )
            .RunRoutine();
    }

    private static void ShowFill(NextMechanicBarComp bar, float amount)
    {
        bar.fillImage.FillAmount = amount;
        bar.mechanicCountText.Text = $"{Maths.RoundToInt(amount * 100f)}%";
    }

    /// <summary>
    /// Whole-number division: 47% and 45% both give 9, and 50% gives 10.
    /// </summary>
    private static int TicksAt(float amount) => Maths.RoundToInt(amount * 100f) / PercentPerTick;

    /// <summary>
    /// The tolerance absorbs float error: 0.9995 counts as full, 0.998 does not.
    /// </summary>
    private static bool IsFull(float amount) => MathF.Abs(amount - 1f) < 0.001f;
}
