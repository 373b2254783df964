global using Dovra.Board;
global using Dovra.Engine;
global using Dovra.Game;
global using Dovra.Monetisation;
global using Dovra.Online;
global using Dovra.Platform;
global using Dovra.Shell;
global using Dovra.Widgets;
global using static Dovra.Widgets.Kit;
