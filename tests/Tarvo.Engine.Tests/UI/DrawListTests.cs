/*
 * Builds the UI draw list from small canvases and checks the batches, vertices and models that
 * come out. A build walks the boxes that a test has set up, so the order in which they are created
 * matters as much as their components. The tests cover sorting, clipping and fading, a sprite
 * whose painter throws, and the memory that a repeated frame allocates.
 */
namespace Tarvo.Engine.Tests;

public sealed class DrawListTests : UITest
{
    private readonly UIDrawList _list = new();

    [Fact]
    public void Models_are_sorted_clipped_and_faded_with_their_siblings_and_a_lifted_canvas_escapes_the_clip()
    {
        var window = Box("Window", 200, 200);
        window.Object.Add<RectClip>();
        window.Object.Add(new CanvasGroup { Alpha = 0.5f });
        // It is created first, yet its picture has to come last, because the sorting order of its
        // own canvas outranks its place among the siblings.
        var lifted = Box("Lifted", 100, 100, window).Object;
        lifted.Add<Image>();
        lifted.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Box("Back", 100, 100, window).Object.Add<Image>();
        window.Object.Child("Figure").Add<MeshRenderer>();
        Box("Caption", 100, 100, window).Object.Add(new Label { Text = "Hi" });

        _list.Build();

        Rect? clip = window.ScreenRect;
        Assert.Equal(
            [
                (UIBatchKind.Picture, clip),
                (UIBatchKind.Models, clip),
                (UIBatchKind.Text, clip),
                (UIBatchKind.Picture, null),
            ],
            _list.Batches.ToArray().Select(batch => (batch.Kind, batch.Clip?.Rect))
        );
        // The lifted picture is among these vertices: overriding the sorting frees it from the
        // clip but not from the group's alpha.
        Assert.All(_list.Vertices.ToArray(), vertex => Assert.Equal(0.5f, vertex.Color.A));
        Assert.Equal(0.5f, _list.Models[0].Alpha);
    }

    [Fact]
    public void A_sprite_that_fails_to_paint_is_reported_and_the_rest_is_drawn()
    {
        Game.ExpectError("No ink");
        var broken = new Sprite("Broken", Vector2.One, () => throw new InvalidOperationException("No ink"));
        Box("Broken", 100, 100).Object.Add(new Image { Sprite = broken });
        Box("Sound", 100, 100).Object.Add<Image>();

        _list.Build();

        Assert.True(Game.Logged("No ink"));
        // The remaining batch belongs to the second box; the exception is logged and does not
        // escape from Build.
        Assert.Equal(1, _list.Batches.Length);
    }

    [Fact]
    public void An_unchanged_screen_is_laid_out_and_drawn_without_allocating()
    {
        var column = Box("Column", 400, 600);
        column.Object.Add(new VerticalLayout { FitChildren = true });
        column.Object.Add<RectClip>();
        AddButton("Go", column);
        Box("Caption", 300, 100, column).Object.Add(new Label { Text = "Level 12" });
        Canvas.Create("Popup");

        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            _list.Build();
            _ = UIInput.IsPointerOverControl;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may allocate while buffers are filled and code is compiled, so only the
        // second is held to zero.
        BytesOfAFrame();
        Assert.Equal(0, BytesOfAFrame());
    }
}
