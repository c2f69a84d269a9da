using Avatarium.App;
// The desktop entry point: the render command, or the app in a window (or headless for --dump-tree).
return AppMain.Run(args);
