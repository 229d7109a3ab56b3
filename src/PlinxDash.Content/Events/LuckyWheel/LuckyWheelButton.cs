namespace PlinxDash.Content;

/// <summary>The wheel's button in the menu's side column, with the spins left or the wait for the next ones.</summary>
internal static class LuckyWheelButton
{
    public static void Build(RectTransform column)
    {
        var view = column.EventButton("LuckyWheelButton", LuckyWheelArt.Icon, LuckyWheelArt.Candy);
        view.AsEntity()
            .Feed(
                new LuckyWheelButtonComp
                {
                    spinText = view.Timer,
                    luckyWheelPopUpEntityTemplate = LuckyWheelPopup.Template,
                }
            );
    }
}
