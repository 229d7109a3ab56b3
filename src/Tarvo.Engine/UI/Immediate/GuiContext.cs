using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ImGuiNET;

namespace Tarvo.Engine;

/// <summary>Runs the GUI library: started by the first thing drawn, and stepped only in frames that draw something.</summary>
internal static unsafe class GuiContext
{
    /// <summary>The size at which the font is rastered; it is scaled down from there.</summary>
    public const float FontPixels = 40;

    private static readonly (Key Ours, ImGuiKey Theirs)[] Keys =
    [
        (Key.Enter, ImGuiKey.Enter),
        (Key.Escape, ImGuiKey.Escape),
        (Key.Tab, ImGuiKey.Tab),
        (Key.Backspace, ImGuiKey.Backspace),
        (Key.Delete, ImGuiKey.Delete),
        (Key.Home, ImGuiKey.Home),
        (Key.End, ImGuiKey.End),
        (Key.Left, ImGuiKey.LeftArrow),
        (Key.Right, ImGuiKey.RightArrow),
        (Key.Up, ImGuiKey.UpArrow),
        (Key.Down, ImGuiKey.DownArrow),
        (Key.A, ImGuiKey.A),
        (Key.C, ImGuiKey.C),
        (Key.V, ImGuiKey.V),
        (Key.X, ImGuiKey.X),
        (Key.Z, ImGuiKey.Z),
    ];

    /// <summary>The textures of this frame; an index is the id that the library knows it by. The font is first.</summary>
    private static readonly List<Texture> Textures = [];

    // Each pass fills one list of each pair while the other holds what the last pass left; they swap at its end.
    private static List<GuiControl> _drawn = [];
    private static List<GuiControl> _shown = [];
    private static List<Rect> _opened = [];
    private static List<Rect> _covering = [];

    /// <summary>The controls, as this pass has drawn them so far.</summary>
    public static List<GuiControl> Drawn => _drawn;

    /// <summary>The controls of the last whole pass.</summary>
    public static List<GuiControl> Shown => _shown;

    /// <summary>The areas that took presses in the last whole pass, in screen pixels (y up).</summary>
    public static List<Rect> Covering => _covering;

    /// <summary>The areas that take presses, in screen pixels (y up), as this pass has opened them so far.</summary>
    public static List<Rect> Opened => _opened;

    /// <summary>Latin letters, punctuation, arrows and shapes, in pairs of first and last, ended by a zero.</summary>
    private static readonly ushort[] GlyphRanges = GC.AllocateArray<ushort>(9, pinned: true);

    private static nint _context;
    private static nint _pasted;
    private static bool _isPassRunning;
    private static bool _hasFrame;

    public static void RunPass()
    {
        (_hasFrame, _isPassRunning) = (false, true);
        _drawn.Clear();
        _opened.Clear();
        Lifecycle.Run(Callback.Gui);
        _isPassRunning = false;
        (_shown, _drawn) = (_drawn, _shown);
        (_covering, _opened) = (_opened, _covering);
        if (_hasFrame)
            ImGui.Render();
    }

    public static void BeginFrame()
    {
        if (!_isPassRunning)
            throw new InvalidOperationException("The immediate-mode GUI can only be used in OnGui.");
        if (_hasFrame)
            return;
        if (_context == 0)
            Start();

        Textures.RemoveRange(1, Textures.Count - 1);
        FeedInput(ImGui.GetIO());
        ImGui.NewFrame();
        _hasFrame = true;
    }

    /// <summary>Whether a press there lands on the GUI, going by what the last pass drew.</summary>
    public static bool Covers(Vector2 screenPosition)
    {
        foreach (var rect in _covering)
            if (rect.Contains(screenPosition))
                return true;
        return false;
    }

    public static nint IdOf(Texture texture)
    {
        Textures.Add(texture);
        return Textures.Count - 1;
    }

    /// <summary>Adds what the last pass drew.</summary>
    public static void Draw(UIDrawList target)
    {
        if (!_hasFrame)
            return;
        var drawn = ImGui.GetDrawData();
        for (var i = 0; i < drawn.CmdListsCount; i++)
        {
            var list = drawn.CmdListsRange[i];
            for (var j = 0; j < list.CmdBuffer.Size; j++)
                Draw(list, list.CmdBuffer[j], target);
        }
    }

    private static void Draw(ImDrawListPtr list, ImDrawCmdPtr command, UIDrawList target)
    {
        var clip = Rect.FromCorners(
            Flip(command.ClipRect.AsVector2()),
            Flip(new(command.ClipRect.Z, command.ClipRect.W))
        );
        target.UseOverlay(Textures[(int)command.TextureId], clip);
        for (var i = 0; i < command.ElemCount; i++)
        {
            var corner = list.VtxBuffer[(int)command.VtxOffset + list.IdxBuffer[(int)command.IdxOffset + i]];
            var rgba = corner.col;
            var color = new Vector4((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), rgba >> 24) / byte.MaxValue;
            target.AddOverlayCorner(Flip(corner.pos), corner.uv, Color.FromVector4(color));
        }
    }

    private static Vector2 Flip(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);

    private static void FeedInput(ImGuiIOPtr io)
    {
        io.DisplaySize = Screen.Size;
        io.DeltaTime = MathF.Max(Time.UnscaledDelta, 1e-4f);
        io.AddMousePosEvent(Pointer.Position.X, Flip(Pointer.Position).Y);
        io.AddMouseButtonEvent(0, Pointer.IsDown);
        io.AddMouseWheelEvent(Pointer.Wheel.X, Pointer.Wheel.Y);
        var control = Keyboard.IsDown(Key.LeftControl) || Keyboard.IsDown(Key.RightControl);
        io.AddKeyEvent(ImGuiKey.ImGuiMod_Ctrl, control);
        io.AddKeyEvent(ImGuiKey.ImGuiMod_Shift, Keyboard.IsDown(Key.LeftShift) || Keyboard.IsDown(Key.RightShift));
        // The letters are told only as the keys of shortcuts. Typed, they are characters alone: while a field is
        // typed into, the library holds each character back behind a key that changed in the same frame, so every
        // "a" or "c" would leave the field a frame or more behind the typing.
        foreach (var (ours, theirs) in Keys)
        {
            if (ours is not (Key.Backspace or Key.Delete))
                io.AddKeyEvent(theirs, Keyboard.IsDown(ours) && (control || ours is < Key.A or > Key.Z));
        }
        FeedTyped(io, Keyboard.Typed);
    }

    /// <summary>
    /// Characters and the presses of Backspace and Delete, in the order they were typed. The library then takes them
    /// over as many frames as that order needs, since in one frame a field reads its keys before its characters.
    /// </summary>
    private static void FeedTyped(ImGuiIOPtr io, string typed)
    {
        // While a field is being typed into, the events queued in an earlier frame may still be waiting their turn.
        io.ConfigInputTrickleEventQueue =
            io.WantTextInput || typed.AsSpan().IndexOfAny(Keyboard.BackspaceTyped, Keyboard.DeleteTyped) >= 0;
        var (backspace, delete) = (false, false);
        foreach (var character in typed)
        {
            if (character == Keyboard.BackspaceTyped)
                Press(io, ImGuiKey.Backspace, ref backspace);
            else if (character == Keyboard.DeleteTyped)
                Press(io, ImGuiKey.Delete, ref delete);
            else
                io.AddInputCharacterUTF16(character);
        }
        // Down for as long as the key is; a key that was let go since its last press in the list goes up now.
        io.AddKeyEvent(ImGuiKey.Backspace, Keyboard.IsDown(Key.Backspace));
        io.AddKeyEvent(ImGuiKey.Delete, Keyboard.IsDown(Key.Delete));
    }

    private static void Press(ImGuiIOPtr io, ImGuiKey key, ref bool down)
    {
        if (down)
            io.AddKeyEvent(key, false);
        io.AddKeyEvent(key, true);
        down = true;
    }

    private static void Start()
    {
        _context = ImGui.CreateContext();
        var io = ImGui.GetIO();
        io.NativePtr->IniFilename = null;
        io.BackendFlags |= ImGuiBackendFlags.RendererHasVtxOffset;
        // The engine already keeps a press and its release apart; spreading them again would only add lag.
        io.ConfigInputTrickleEventQueue = false;
        io.GetClipboardTextFn = (nint)(delegate* unmanaged<nint, nint>)&Paste;
        io.SetClipboardTextFn = (nint)(delegate* unmanaged<nint, nint, void>)&Copy;
        Textures.Add(RasterFont(io.Fonts));
    }

    private static Texture RasterFont(ImFontAtlasPtr atlas)
    {
        ushort[] ranges = [0x0020, 0x00FF, 0x2000, 0x206F, 0x2190, 0x21FF, 0x25A0, 0x25FF, 0];
        ranges.CopyTo(GlyphRanges, 0);
        // The library frees the font file itself, so it must lie in memory of its own.
        using var file = Typeface.Open();
        var length = (int)file.Length;
        var memory = ImGui.MemAlloc((uint)length);
        file.ReadExactly(new Span<byte>((void*)memory, length));
        atlas.AddFontFromMemoryTTF(memory, length, FontPixels, null, (nint)Unsafe.AsPointer(ref GlyphRanges[0]));
        atlas.GetTexDataAsRGBA32(out byte* pixels, out var width, out var height);
        var bytes = new ReadOnlySpan<byte>(pixels, width * height * Texture.BytesPerPixel);
        var font = new Texture(width, height, bytes.ToArray()) { Name = "GUI font" };
        // The library keeps only where each glyph lies; the pixels are ours now, and seldom read once drawn.
        atlas.ClearTexData();
        return font.Pack();
    }

    [UnmanagedCallersOnly]
    private static nint Paste(nint _)
    {
        Marshal.FreeCoTaskMem(_pasted);
        return _pasted = Marshal.StringToCoTaskMemUTF8(Application.Clipboard);
    }

    [UnmanagedCallersOnly]
    private static void Copy(nint _, nint text) => Application.Clipboard = Marshal.PtrToStringUTF8(text) ?? "";

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        if (_context != 0)
            ImGui.DestroyContext(_context);
        (_context, _hasFrame) = (0, false);
        _drawn.Clear();
        _shown.Clear();
        _opened.Clear();
        _covering.Clear();
        Textures.Clear();
    }
}
