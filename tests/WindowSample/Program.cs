using Tarvo.Engine.Desktop;
using Tarvo.WindowSample;

// The smallest game that the window tests can play. Its one argument is the data folder.
using var window = new GameWindow("Window sample", new Vector2Int(360, 640));
var game = new GameDefinition("Window sample", "1.0.0", [], catalog => catalog.AddScene("Sample", SampleScene.Build));
new DesktopHost(window).Run(game, new RunOptions(args[0]));
