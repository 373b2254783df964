using System.Text.Json;
using Dovra.Engine;

namespace Dovra.Tools.Probing;

/// <summary>What a running game can be told to do, where the window's own input is not what is being tried.</summary>
internal static class Orders
{
    public static readonly Dictionary<string, Action<string>> All = new()
    {
        ["click"] = point => Click(JsonSerializer.Deserialize(point, ProbeJson.Default.Vector2)),
        ["reload"] = _ => Stage.Reload(),
        ["remember"] = number => App.Preferences.SetInt("probe", int.Parse(number)),
    };

    private static void Click(Vector2 point)
    {
        App.Post(new InputEvent.PointerDown(point));
        App.Post(new InputEvent.PointerUp(point));
    }
}
