/*
 * Holds the table of questions that Probe.Answer consults once a name has turned out not to be one
 * of the Orders. An entry reads the live game when it is asked and stores nothing, except that
 * "clicks" leaves a counter in the scene. The result is serialized as a plain object, so its
 * runtime type has to be listed in ProbeJson.
 */
using System.Text.Json;
using Dovra.Account;
using Dovra.Editor;
using Dovra.Engine;
using Dovra.Engine.Headless;
using Dovra.Harness;
using Dovra.Menus;
using Dovra.Shell;

namespace Dovra.Tools.Probing;

/// <summary>What can be asked of a running game. Each answer is of a type that <see cref="ProbeJson"/> names.</summary>
internal static class Questions
{
    /// <summary>
    /// A name missing here makes the lookup in Probe.Answer throw. A null answer, as from "find"
    /// without a match, prints the same "null" as an obeyed order.
    /// </summary>
    public static readonly Dictionary<string, Func<string, object?>> All = new()
    {
        ["scene"] = _ => Stage.Active.Name,
        ["size"] = _ => Screen.Size,
        ["landscape"] = _ => OrientationManager.instance.isLandscape,
        ["frame"] = _ => Clock.Frame,
        ["frame-rate"] = _ => App.TargetFrameRate,
        ["player"] = _ => ProfileManager.instance.getPlayerName(),
        ["texts"] = _ => Sight.Texts.ToArray(),
        ["find"] = what => Sight.Find(what) is { } widget ? Sight.PointOn(widget) : null,
        ["editor-tiles"] = _ => LayoutEditor.instance.tiles.Select(tile => tile.position).ToArray(),
        ["editor-point"] = at =>
            LayoutEditor.instance.view.toScreen(JsonSerializer.Deserialize(at, ProbeJson.Default.Vector3)),
        ["deal"] = _ => PlayMoves.Deal,
        ["score"] = _ => PlayMoves.Game.scoreKeeper.getTotalScore(),
        ["tiles-left"] = _ => PlayMoves.Game.remainingTiles,
        ["free-pair"] = _ => FreePair(),
        ["stars"] = _ => Stage.Active.Root.All<StoryModeTile>().Select(tile => tile.starCount).ToArray(),
        ["clicks"] = _ => ClickCounter.InScene.Clicks,
    };

    /// <summary>Where to click for the solution's next pair; null while the board takes no clicks.</summary>
    private static Vector2[]? FreePair() =>
        HeadlessGame.IsInMainScene
        && PlayMoves.Game is { isGameInProgress: true, gameOver: false }
        && PlayMoves.NextPair.Select(PlayMoves.PointOn).ToList() is [{ } first, { } second]
            ? [first, second]
            : null;

    /// <summary>Counts from the first time it is asked.</summary>
    private sealed class ClickCounter : Component
    {
        /// <summary>
        /// The counter hangs on the active scene's root, so the first question attaches it and
        /// hears 0. A scene with another root starts again from 0.
        /// </summary>
        public static ClickCounter InScene =>
            Stage.Active.Root.Get<ClickCounter>() ?? Stage.Active.Root.Attach(new ClickCounter());

        public int Clicks { get; private set; }

        protected override void OnFrame() => Clicks += Input.WentUp() ? 1 : 0;
    }
}
