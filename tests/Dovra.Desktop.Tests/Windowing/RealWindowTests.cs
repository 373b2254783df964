/*
 * Tests what needs a real process and display: resizing, clicks in quick succession, a kill in
 * mid-run, the sound device and a failed start. Each test starts its games on the desk of its own
 * instance, and files put in the desk's data folder or changes to its environment must come before
 * Start to have any effect on the game.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Dovra.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void The_intro_leads_to_the_main_scene_which_follows_the_window_and_misses_no_click()
    {
        using var game = desk.Start();
        Assert.Equal("start", game.FirstScene);
        game.Until(() => game.Scene == "main");
        Assert.True(game.Ask<bool>("landscape"));

        game.Resize(720, 1280);
        game.Until(() => !game.Ask<bool>("landscape"));

        // Waits for the idle frame rate. A frame then lasts about 67 ms while the clicks come 10
        // ms apart, so several fall into one frame and each must still be counted.
        game.Until(() => game.Ask<int>("frame-rate") == 15);
        Assert.Equal(0, game.Ask<int>("clicks"));
        game.ClickAt(new(1, 400), times: 20);
        game.Until(() => game.Ask<int>("clicks") == 20);

        game.AssertQuitsCleanly();
    }

    [Fact]
    public void A_killed_game_has_saved_every_preference_older_than_a_second()
    {
        var history = new List<long>();
        // Different lifetimes let the kill fall at different moments between two saves. The
        // numbering runs on through all three rounds.
        foreach (var lifetime in new[] { 1.3, 1.55, 1.8 })
        {
            using var game = desk.Start();
            for (var alive = Stopwatch.StartNew(); alive.Elapsed.TotalSeconds < lifetime; )
            {
                // The number sent is the index that the next time stamp gets in the history, so a
                // saved number leads back to the time it was sent.
                game.Tell("remember", $"{history.Count}");
                history.Add(Stopwatch.GetTimestamp());
            }
            game.Tell("remember", $"{history.Count}");
            game.Process.Kill();
            game.Process.WaitForExit();

            var saved = (int)JsonNode.Parse(File.ReadAllText(Path.Combine(desk.Data, "preferences.json")))!["probe"]!;
            // If entry 300 is the last that is more than a second older than the newest, the file
            // must hold 300 or higher.
            Assert.True(
                saved >= history.FindLastIndex(time => Stopwatch.GetElapsedTime(time, history[^1]).TotalSeconds > 1)
            );
        }
    }

    [Fact]
    public void The_sound_device_is_let_go_while_nothing_sounds_and_gets_the_next_sound()
    {
        var output = Path.Combine(desk.Data, "sound.raw");
        // SDL's disk driver writes to a file what a device would play. The list already holds the
        // driver "none", and the test relies on the later entry to win.
        desk.Environment.AddRange([("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", output)]);
        using var game = desk.Start();

        // The intro's sounds end, and then nothing sounds on the welcome.
        game.Until(() => !HoldsDevice());
        // Removes the intro's sound, so that what is recorded from here on comes after the click.
        File.Delete(output);
        game.Click("PLAY AS GUEST");

        // The device, taken up again, writes its file anew.
        game.Until(() => Recorded().Count(value => value != 0) > 10_000);
        Assert.True(HoldsDevice());

        // The device counts as held while the game's process has a thread with SDL's audio name.
        bool HoldsDevice() => RasterWorkers.ThreadsNamed("SDLAudio", $"{game.Process.Id}").Count > 0;

        byte[] Recorded()
        {
            if (!File.Exists(output))
                return [];
            // The game still has the file open for writing, so the reader must allow that.
            using var file = new FileStream(output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new BinaryReader(file).ReadBytes((int)file.Length);
        }
    }

    [Fact]
    public void A_broken_service_file_ends_the_game_with_one_line_that_names_it()
    {
        File.WriteAllText(Path.Combine(desk.Data, "service.json"), "{ oops");
        // Start would wait for a visible window, which this game never opens.
        using var game = desk.StartUnseen();

        Assert.True(game.Process.WaitForExit(TimeSpan.FromMinutes(1)));

        Assert.Equal(1, game.Quit());
        Assert.Contains("service.json", Assert.Single(game.Errors.Trim().Split('\n')));
    }
}
