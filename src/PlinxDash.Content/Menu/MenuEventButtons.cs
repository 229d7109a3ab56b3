namespace PlinxDash.Content;

/// <summary>Which of the menu's side columns a button hangs in.</summary>
internal enum MenuSide
{
    Left,
    Right,
}

/// <summary>
/// The live events' buttons in the menu's side columns, each column from the top; the right one starts under the shop.
/// The columns have room for all five events. An event adds its button here and nowhere else.
/// </summary>
internal static class MenuEventButtons
{
    public static readonly (MenuSide Side, Action<RectTransform> Build)[] All =
    [
        (MenuSide.Left, SeasonPassButton.Build),
        (MenuSide.Left, WinStreakButton.Build),
        (MenuSide.Right, WipeOutButton.Build),
        (MenuSide.Right, LuckyWheelButton.Build),
    ];
}
