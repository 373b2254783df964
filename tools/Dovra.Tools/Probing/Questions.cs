using Dovra.Engine;
using Dovra.Engine.Headless;

namespace Dovra.Tools.Probing;

/// <summary>What can be asked of a running game. Questions only look; all input comes through the window.</summary>
internal static class Questions
{
    public static readonly Dictionary<string, Func<string, object?>> All = new()
    {
        ["scene"] = _ => Stage.Active.Name,
        ["size"] = _ => Screen.Size,
        ["frame-rate"] = _ => App.TargetFrameRate,
        ["texts"] = _ => Sight.Texts,
        ["find"] = what => Sight.Find(what) is { } widget ? Sight.PointOn(widget) : null,
    };
}
