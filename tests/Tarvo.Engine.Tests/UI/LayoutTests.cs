/*
 * Checks the sizes and positions that layout components give to their children. The tests build a
 * tree of boxes, run the layout either at once through Layout.Rebuild or by stepping a frame, and
 * compare the result in canvas units or world space. Expected positions are measured from the
 * parent's centre, with y upwards.
 */
namespace Tarvo.Engine.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void A_column_grows_round_its_active_children_including_a_nested_grid()
    {
        var column = Box("Column", 400, 0);
        column.Object.Add(
            new VerticalLayout
            {
                Spacing = 10,
                Padding = new(20),
                StretchChildren = true,
            }
        );
        column.Object.Add(new ContentFitter { FitHeight = true });
        Box("Backdrop", 5, 500, column).Object.Add(new LayoutElement { Ignore = true });
        var title = Box("Title", 10, 50, column);
        Box("Hidden", 10, 50, column).Object.SetActive(false);
        var grid = Box("Grid", 0, 0, column);
        grid.Object.Add(new GridLayout { Spacing = new(20) });
        grid.Object.Add(new ContentFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box("Cell", 1, 1, grid)).ToArray();

        Layout.Rebuild(column);

        // The height adds up as 20 + 50 + 10 + 220 + 20 = 320: padding, title, spacing, grid,
        // padding. The grid needs two rows of 100 with 20 between them, since three cells fit into
        // its width of 360. The ignored backdrop and the hidden box add nothing.
        Near(new(400, 320), column.Size);
        Near(new(360, 50), title.Size);
        // The column's top is at 160; less 20 of padding and half the title's height, that leaves
        // 115.
        Near(new(0, 115), title.LocalPosition.XY);
        Near(new(-120, 60), cells[0].LocalPosition.XY);
        Near(new(0, -60), cells[4].LocalPosition.XY);

        cells[0].Object.Destroy();
        cells[1].Object.SetActive(false);
        Game.Step();
        // Three cells are left and fill one row, so the grid drops to 100 and the column to 200.
        Near(new(400, 200), column.Size);
    }

    [Fact]
    public void A_row_gives_labels_their_length_and_the_rest_to_flexible_children()
    {
        var row = Box("Row", 600, 100);
        row.Object.Add(new HorizontalLayout { Spacing = 10, FitChildren = true });
        var label = Box("Name", 1, 80, row).Object.Add(new Label { Text = "Coins" });
        var bar = Box("Bar", 1, 80, row);
        bar.Object.Add(new LayoutElement { Flexible = 1 });
        Game.Step();

        Assert.Equal(label.FontSize, label.FittedFontSize);
        // Of the 600 units, 10 go to spacing; the bar takes what the label leaves of the other
        // 590.
        Assert.Equal(590 - label.PreferredSize.X, bar.Size.X, 0.01f);
        Assert.Equal(row.ScreenRect.Max.X, bar.ScreenRect.Max.X, 0.01f);
    }

    // A panel whose ribbon stands out of its top: too large, it shrinks, ribbon and all; small, it keeps its size.
    [Theory]
    [InlineData(800, 400, 0.5f)]
    [InlineData(200, 100, 1)]
    public void A_room_shrinks_a_child_and_what_stands_out_of_it_evenly_into_itself_and_centres_it(
        float width,
        float height,
        float scale
    )
    {
        var room = Box("Room", 400, 300);
        room.Object.Add<ShrinkToFit>();
        var panel = Box("Panel", width, height, room);
        // Centred 50 above the panel's top edge, the ribbon lies wholly outside and adds 100 to
        // the height. The large panel thus needs 800 x 500 in a room of 400 x 300, and the tighter
        // ratio, 400 / 800 = 0.5, decides.
        var ribbon = Box("Ribbon", width, 100, panel);
        (ribbon.AnchorMin, ribbon.AnchorMax, ribbon.AnchoredPosition) = (Anchor.Top, Anchor.Top, new(0, 50));
        Box("Hidden", 5000, 5000, panel).Object.SetActive(false);
        Game.Step();

        var drawn = Rect.FromCorners(panel.WorldRect().Min, ribbon.WorldRect().Max);
        // Dividing by the room's scale takes out the canvas scale, which both share.
        Assert.Equal(scale, panel.LossyScale.X / room.LossyScale.X, 0.001f);
        Near(room.WorldRect().Center, drawn.Center);
        Near(new Vector2(width, height + 100) * scale * room.LossyScale.X, drawn.Size);
    }
}
