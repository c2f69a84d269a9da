// Every room of the app sees the others' public types without a using line per file.
global using Avatarium.Core;
global using Avatarium.Render;
global using Avatarium.Logging;
global using Avatarium.Store;
global using Avatarium.UI;
global using Avatarium.Editor;
global using Avatarium.SavedAvatars;
global using Avatarium.Home;
global using Avatarium.Services;
global using Avatarium.Garden;
global using Avatarium.Engine;
global using Avatarium.App;
