/*
 * Compares the cost of a nearly empty frame with that of a crowded one. Each benchmark has a setup
 * of its own, which passes a different scene builder to the shared start, while both measure the
 * same step, draw and wait. The empty frame is the baseline, so the other is reported as a ratio
 * to it.
 */
using PlinxDash.Content;
using Tarvo.Engine;
using Tarvo.Engine.Desktop;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Whole frames at 540 x 960, stepped, drawn and shown. A full board under a popup should take at most 12 times
/// an empty frame with the software renderer. It needs a display: put <c>xvfb-run -a</c> before the command.
/// </summary>
public class DrawingBenchmarks : IDisposable
{
    private const int Columns = 8;
    private const int Rows = 10;
    private static readonly Vector2Int Size = new(540, 960);

    private readonly HeadlessHost _host = new();
    private GameWindow _window = null!;
    private DirectoryInfo _dataFolder = null!;

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void StartEmpty() => Start(AddCamera);

    [GlobalSetup(Target = nameof(FullBoardUnderPopup))]
    public void StartFullBoard() => Start(BuildFullBoard);

    /// <summary>
    /// Needs a finished setup, since the window and the folder are null until then. The runtime
    /// stops first because it was started on that folder.
    /// </summary>
    [GlobalCleanup]
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        _window.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => RunFrame();

    [Benchmark]
    public void FullBoardUnderPopup() => RunFrame();

    private static void AddCamera()
    {
        var camera = new SceneObject("Camera").At(0, 23, -16).Turned(55, 0, 0);
        camera.Add(new Camera { FieldOfView = 33, NearClip = 3 });
    }

    private static void BuildFullBoard()
    {
        AddCamera();
        new SceneObject("Deck").Show(Solid.Sheet(Contour.Rectangle(40, 60)).Painted(Palette.Deck)).CastsShadows = false;
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The columns are centred, x running from -3.5 to 3.5, while z runs from -5 to 4.
            // Integer division gives the row: dude 10 is in column 2 of row 1.
            var root = new SceneObject("Dude").At(i % Columns - (Columns - 1) / 2f, 0, i / Columns - Rows / 2f);
            var dude = DudeModel.Build(Colours.All[i % Colours.All.Count], root.Turned(0, 180, 0));
            dude.Outline.SetActive(true);
            dude.Animator.Play("Idle1", i / (float)Columns);
        }

        var popup = Popup.WithPanel("Popup", "Level 12");
        popup.Body.Text("Eighty dudes are waiting behind this popup.");
        popup.Body.Button("Play", Tone.Go);
    }

    private void Start(Action build)
    {
        _window = new GameWindow("Drawing benchmark", Size, waitForMonitor: false);
        _window.ResizeScreen();
        _dataFolder = Directory.CreateTempSubdirectory("plinx-bench-");
        var game = new GameDefinition("Benchmark", "1.0.0", [], catalog => catalog.AddScene("Board", build));
        Runtime.Start(game, _host, new RunOptions(_dataFolder.FullName));
    }

    private void RunFrame()
    {
        // The wait belongs to the measured call, so that the time covers the finished drawing and
        // not just the request for it.
        _host.Step();
        _window.Draw();
        _window.WaitUntilDrawn();
    }
}
