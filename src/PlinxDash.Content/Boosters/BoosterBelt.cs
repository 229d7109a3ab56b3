/*
 * Builds the booster controls of a level's screen: a jetty with one tile for each tool, the shade
 * behind them and the template of the description panel. Build makes the shade before the belt,
 * then gives the tiles to a selection group, and the shade, the template and the panel's resting
 * place to ToolContainerComp. Tile layers a button's looks and passes the switchable ones to
 * components by reference. This class only assembles; it handles no taps and changes no amounts
 * itself.
 */
namespace PlinxDash.Content;

/// <summary>The jetty of booster buttons at the bottom of a level, and the panel that rises from behind it.</summary>
public static class BoosterBelt
{
    private const float TileWidth = 178;
    private const float TileHeight = 176;
    private const float Lip = TileHeight / 10;
    private const float IconSize = 138;
    private const float TileSpacing = 226;
    private const float RowHeight = 124;

    /// <summary>
    /// Key times are fractions of the clip, so the shade stays clear for 0.15 of 0.35 s, about 0.05
    /// s, and then fades in.
    /// </summary>
    private static readonly AnimatorController FadeIn = new AnimatorController().State(
        "FadeIn",
        // Unseen at first, since it is also up for the one frame in which an instant booster is selected.
        AnimationClip.Once(0.35f).Alpha((0, 0), (0.15f, 0), (1, 1))
    );

    private static readonly Template Description = new("ToolDescription", BuildDescription);

    public static void Build(RectTransform screen)
    {
        var blocker = Blocker(screen);
        // Lies 420 units below the screen's bottom edge, out of sight.
        var rest = screen.Box("ClosePosition", 0, 0).At(Anchor.Bottom, 0, -420);
        var belt = screen.Box("BoosterBelt", BeltArt.JettyWidth, TileHeight).At(Anchor.Bottom, 0, RowHeight);
        // The offset is 95 - 124 - 2 = -31 from the belt's middle, which is 124 above the screen's
        // edge; the jetty's lower end thus falls 2 units below the edge and leaves no gap.
        belt.Picture(BeltArt.Jetty, BeltArt.JettyWidth, BeltArt.JettyHeight)
            .At(0, BeltArt.JettyHeight / 2 - RowHeight - 2);

        var tools = ToolCatalogue.All;
        // Centres the row whatever the number of tools: four would stand at -339, -113, 113 and
        // 339.
        SceneObjectEntity[] buttons =
        [
            .. tools.Select((tool, i) => Tile(belt, tool, (i - (tools.Length - 1) / 2f) * TileSpacing).MarkAsEntity()),
        ];
        belt.Object.Feed(new SelectionGroupSerialized { buttons = buttons })
            .Feed(
                new ToolContainerComp
                {
                    toolDescriptionTemplate = Description,
                    blockerGO = blocker,
                    closePosition = rest,
                }
            );
    }

    /// <summary>Shades the water behind the belt and the panel, which leaves the board as the one bright thing.</summary>
    private static SceneObject Blocker(RectTransform screen)
    {
        const float Height = 640;
        // Anchored to both bottom corners, it spans the screen's width, which is why the picture
        // is given a width of 0.
        var shade = screen.Picture(BeltArt.Shade, 0, Height).Named("Blocker").Rect;
        (shade.AnchorMin, shade.AnchorMax, shade.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        UiMotion.Animate(shade.Object, FadeIn);
        return shade.Object.SwitchedOff();
    }

    private static SceneObject Tile(RectTransform belt, ToolDataAsset tool, float x)
    {
        var tile = belt.BlankButton($"{tool.toolType}", Tone.Blue, TileWidth, TileHeight).At(x, 0);
        // The Tint and Lock layers below supply the grey look in place of the button's own.
        tile.Button.GreysOut = false;
        tile.Face.Icon(Icons.Glow, 190).Tinted(Color.White.WithAlpha(0.75f));
        tile.Face.Icon(tool.icon, IconSize).At(0, 2);

        // Hangs from the face, which ends above the button's lip, so it reaches down by Lip to
        // grey the lip too.
        var tint = Greyed(tile.Face, "Tint", below: -Lip);
        // The tint's middle is half a lip lower than the face's, so its icon is raised by 8.8 to
        // lie exactly over the coloured one.
        tint.Icon(tool.icon, IconSize).At(0, 2 + Lip / 2).Tinted(Color.White.WithAlpha(0.55f)).Saturation = 0.25f;
        var amount = tile.Face.Badge("0", Tone.Danger, 72).At(Anchor.BottomRight, -8, 8).PoppingIn();
        // Takes the same corner as the amount badge, so the two would overlap if both were shown.
        var plus = tile.Face.Icon(Surfaces.RoundFace(Tone.Go), 72).At(Anchor.BottomRight, -8, 8).Named("Plus");
        plus.Rect.Icon(Icons.Plus, 48);
        // A dimmed button sells nothing either, so its plus must not invite a tap.
        var plusTint = plus.Rect.Icon(Surfaces.RoundFace(Tone.Grey), 72);
        plusTint.Rect.Icon(Icons.Plus, 48).Tinted(Color.White.WithAlpha(0.55f)).Saturation = 0;

        // Added after the face, so it covers the icon and the badge. Unlike the tints it is left
        // switched on, and the unlock text is its sibling, so switching the cover off doesn't hide
        // the text.
        var cover = Greyed(tile.Rect, "Lock");
        cover.Icon(Icons.Lock, 88).At(0, 32);
        var unlockText = tile.Rect.Title("Lvl 1", 42, Tone.Grey, TileWidth - 24).At(0, -36);

        return Marked(tile.AsEntity(), tool.toolType)
            .Feed(new UIStateComp { state = UIStateComp.Inactive })
            .Feed(new ToolTintComp { tintGOArray = [tint.Object.SwitchedOff(), plusTint.Object.SwitchedOff()] })
            .Feed(
                new ToolComp
                {
                    toolType = tool.toolType,
                    plusSymbolParent = plus.Object,
                    amountParent = amount.Object,
                    amountText = amount.Label,
                    lockSymbol = cover.Object,
                    unlockText = unlockText,
                    button = tile.Button,
                }
            );
    }

    /// <summary>A grey tile that hides the blue one.</summary>
    private static RectTransform Greyed(RectTransform parent, string name, float below = 0)
    {
        // Lip and face are both 176 - 17.6 = 158.4 high and offset by one lip; the border is
        // scaled by that height over the strip's, to keep the corners in proportion.
        const float Corners = (TileHeight - Lip) / Surfaces.StripHeight;
        var cover = parent.Group(name).Covering(bottom: below);
        cover.Picture(Surfaces.ButtonLip(Tone.Grey), borderScale: Corners).Covering(top: Lip);
        cover.Picture(Surfaces.ButtonFace(Tone.Grey), borderScale: Corners).Covering(bottom: Lip);
        return cover;
    }

    /// <summary>
    /// Adds the component that tells the tools apart. The last arm takes each type not named above
    /// it and adds two components, so a new tool type needs an arm of its own.
    /// </summary>
    private static SceneObject Marked(SceneObject tile, ToolType toolType) =>
        toolType switch
        {
            ToolType.Shuffle => tile.Feed<ShuffleToolComp>(),
            ToolType.PickAny => tile.Feed<PickAnyToolComp>(),
            ToolType.MagicWand => tile.Feed<MagicWandToolComp>(),
            _ => tile.Feed<ExtendPoolAreaToolComp>().Feed<SlotSaverToolComp>(),
        };

    /// <summary>Its origin comes to rest on the middle of the belt, so the card is drawn above that.</summary>
    private static SceneObject BuildDescription()
    {
        // The root has no size; the card's middle is 216 above it, so its lower edge, at 131,
        // clears the tiles' tops at 88.
        var root = RectTransform.Create("ToolDescription", null).Sized(0, 0);
        var card = root.Card(900, 170).At(0, 216);
        var title = card.Ribbon("Pick Any", Tone.Coin, 520).At(Anchor.Top, 0, 10);
        title.Rect.LocalScale = new Vector3(0.72f);
        var hint = card.Text("", 46).Covering(40, 22, 40, 56);
        return root.Object.Feed(
            new ToolDescriptionComp
            {
                descriptionText = title.Label,
                usesDescriptionText = hint,
                closeButtonBehaviour = card.RoundButton("Cancel booster", Icons.Close, Tone.Danger, 100)
                    .At(Anchor.TopRight, -16, -10),
            }
        );
    }
}
