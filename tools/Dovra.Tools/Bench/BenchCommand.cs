/*
 * Maps measure names to functions, runs those asked for in the given order, or the whole table
 * when none is named, and prints each figure as it comes. A single Floors is passed to every
 * function and measures a floor only when one is read. Resting shares and crowd figures are kept
 * in static fields, because several measures read them.
 */
using Dovra.Desktop;

namespace Dovra.Tools.Bench;

/// <summary>Prints a line "name value" for every measure, or for those named. Ratios are over floors from the same run.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Func<Floors, double>> Measures = new()
    {
        ["floor_frame_ms"] = floors => floors.Frame.TotalMilliseconds,
        ["bare_window_s"] = floors => floors.BareWindow.Time.TotalSeconds,
        ["bare_window_mib"] = floors => floors.BareWindow.PeakBytes / (double)(1 << 20),
        ["frame_ratio"] = floors => FrameTimes.Matches() / floors.Frame,
        ["carousel_ratio"] = floors => FrameTimes.Fling() / floors.Frame,
        ["editor_paint_ms"] = _ => EditorTimes.Painting().TotalMilliseconds,
        ["editor_orbit_ms"] = _ => EditorTimes.Orbiting().TotalMilliseconds,
        ["editor_folder_ms"] = _ => EditorTimes.HugeFolder().TotalMilliseconds,
        ["deal_ratio"] = floors => DealTime.SlowestOfAHundred() / floors.Frame,
        ["launch_ratio"] = floors => ProcessCosts.Measure(costs => costs.Launch()) / floors.BareWindow.Time,
        ["memory_ratio"] = floors =>
            ProcessCosts.Measure(costs => costs.PeakBytes()) / (double)floors.BareWindow.PeakBytes,
        ["rest_cpu_percent"] = _ => RestShares().Values.Max() * 100,
        ["service_growth_ratio"] = _ => ServiceGrowth.Ratio(),
        ["service_crowd_ratio"] = _ => Crowd().Ratio,
        ["service_crowd_logins_per_s"] = _ => Crowd().LoginsPerSecond,
        ["reload_growth_ratio"] = _ => ProcessCosts.Measure(costs => costs.ReloadGrowth()),
    };

    /// <summary>
    /// Set from the arguments before anything is measured; of the measures here, only the resting
    /// screens take it.
    /// </summary>
    private static Vector2 size = Studio.Landscape;
    private static Dictionary<string, double>? restShares;
    private static Crowd.CrowdFigures? crowd;

    /// <summary>
    /// Runs after the field initializers, so the table already exists. Each lambda captures its own
    /// loop variable and therefore its own screen.
    /// </summary>
    static BenchCommand()
    {
        foreach (var screen in RestingScreens.Names)
            Measures[$"rest_cpu_{screen}_percent"] = _ => RestShares()[screen] * 100;
    }

    public static int Run(string[] arguments)
    {
        var names = arguments.ToList();
        // Comes before the name check, which takes whatever is still in the list for a measure's
        // name. That check in turn comes before the display and the measuring, so a mistyped name
        // fails at once.
        size = names.TakeSize() ?? size;
        if (names.Except(Measures.Keys).FirstOrDefault() is { } unknown)
            throw new LaunchException($"no measure '{unknown}'; there are: {string.Join(", ", Measures.Keys)}");

        VirtualDisplay.UseIfNeeded();
        var floors = new Floors();
        // A name given twice is printed twice, and measured twice unless its figures are kept.
        foreach (var name in names.Count > 0 ? names : [.. Measures.Keys])
            Console.WriteLine($"{name} {Measures[name](floors):0.###}");
        return 0;
    }

    /// <summary>Both crowd measures come of one run.</summary>
    private static Crowd.CrowdFigures Crowd() => crowd ??= Tools.Crowd.CrowdCommand.MeasureOwn();

    /// <summary>All six screens are measured in one go, the first time that any of them is asked for.</summary>
    private static Dictionary<string, double> RestShares() => restShares ??= RestingScreens.Measure(size);
}
