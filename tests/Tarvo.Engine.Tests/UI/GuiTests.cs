/*
 * Runs immediate-mode GUI code inside real frames and checks what it draws and how it answers taps
 * and keys. AddGui wraps a delegate in a GuiTurn behaviour, whose OnGui calls it; the delegate
 * stores its results and the last control's rectangle in captured variables. A test therefore
 * steps the game first, so that the rectangles are known, then taps a field to focus it, types,
 * and steps again before it reads the text.
 */
namespace Tarvo.Engine.Tests;

public sealed class GuiTests : UITest
{
    [Fact]
    public void Controls_are_laid_out_clicked_and_typed_into_without_a_window()
    {
        var (button, field, name) = (default(Rect), default(Rect), "");
        AddGui(() =>
        {
            Gui.Scale = 2;
            Gui.BeginArea("Tools", new Rect(0, 0, 200, 200));
            if (Gui.Button("Win"))
                Clicks.Add("Win");
            button = Gui.LastRect;
            name = Gui.TextField("Name", name);
            field = Gui.LastRect;
        });
        Game.Step(2);

        // GUI coordinates count down from the top in units of two pixels here, whereas the pointer
        // counts up from the bottom, so the point is doubled and its height flipped.
        static Vector2 OnScreen(Rect rect) => new(rect.Center.X * 2, Screen.Height - rect.Center.Y * 2);
        Game.Tap(OnScreen(button));
        Game.Tap(OnScreen(field));
        Keyboard.Type("Zoë");
        Game.Step();

        Assert.Equal(["Win"], Clicks);
        Assert.Equal("Zoë", name);
    }

    /// <summary>
    /// Backspace must act at its place among the letters. For "12&lt;3&lt;&lt;" the text goes 1,
    /// 12, 1, 13, 1 and ends empty; handling letters and deletions separately could give another
    /// result.
    /// </summary>
    [Theory]
    [InlineData("0<11", "11")]
    [InlineData("ab<<c", "c")]
    [InlineData("12<3<<", "")]
    public void Every_key_typed_between_two_frames_counts_in_its_order(string keys, string expected)
    {
        var (field, text) = (default(Rect), "");
        AddGui(() =>
        {
            Gui.Scale = 1;
            Gui.BeginArea("Tools", new Rect(0, 0, 200, 200));
            text = Gui.TextField("Level No", text);
            field = Gui.LastRect;
        });
        Game.Step(2);
        Game.Tap(new Vector2(field.Center.X, Screen.Height - field.Center.Y));

        // All in one frame, as at a low frame rate; '<' is Backspace.
        foreach (var key in keys)
        {
            if (key == '<')
            {
                Keyboard.Set(Key.Backspace, true);
                Keyboard.Set(Key.Backspace, false);
            }
            else
                Keyboard.Type($"{key}");
        }
        // This leaves a frame for each key and one to spare, so the field may spread the queued
        // keys over several frames.
        Game.Step(keys.Length + 1);

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Letters_typed_between_two_frames_are_in_the_field_in_the_next()
    {
        var (field, text) = (default(Rect), "");
        AddGui(() =>
        {
            Gui.Scale = 1;
            Gui.BeginArea("Tools", new Rect(0, 0, 200, 200));
            text = Gui.PasswordField("Login", text);
            field = Gui.LastRect;
        });
        Game.Step(2);
        Game.Tap(new Vector2(field.Center.X, Screen.Height - field.Center.Y));

        // Some letters are also the keys of shortcuts; typed, they are letters like any other.
        foreach (var (letter, key) in new[] { ('c', Key.C), ('a', Key.A), ('v', Key.V), ('e', Key.E) })
        {
            Keyboard.Set(key, true);
            Keyboard.Type($"{letter}");
            Keyboard.Set(key, false);
        }
        // Just one frame is allowed here: plain letters must not be spread out, even with their
        // keys pressed and released in between.
        Game.Step();
        Assert.Equal("cave", text);
    }

    /// <summary>
    /// The first turn stops with a scale of 3 and with an area and a scroll list still open. None
    /// of that may reach the second turn.
    /// </summary>
    [Fact]
    public void A_turn_that_throws_leaves_the_next_one_a_clean_slate()
    {
        Game.ExpectError("Oops");
        AddGui(() =>
        {
            Gui.Scale = 3;
            Gui.BeginArea("Broken", new Rect(0, 0, 100, 100));
            Gui.BeginScroll("List");
            throw new InvalidOperationException("Oops");
        });
        // At scale 1 and without an area, the picture's right edge is 520 + 20 = 540, the screen's
        // width, and its top is 0. That corner is (1, 1) in the vertices' coordinates, the point
        // sought below; a leftover scale or offset would move it.
        AddGui(() => Gui.Picture(new Rect(520, 0, 20, 20), Texture.White));
        Game.Step(2);

        var list = new UIDrawList();
        list.Build();
        Assert.Same(Texture.White, list.Batches[^1].Texture);
        Assert.Contains(
            list.Vertices.ToArray(),
            vertex => Vector2.Distance(vertex.Position.AsVector2(), Vector2.One) < 1e-4f
        );
    }

    private static void AddGui(Action draw) => new SceneObject("Gui").Add(new GuiTurn { Draw = draw });

    private sealed class GuiTurn : Behaviour
    {
        public Action? Draw { get; init; }

        protected override void OnGui() => Draw?.Invoke();
    }
}
