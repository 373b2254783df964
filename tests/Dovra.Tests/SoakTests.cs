namespace Dovra.Tests;

public sealed class SoakTests
{
    [Fact]
    public async Task Random_play_over_a_bad_network_holds_and_repeats_itself()
    {
        // Under the test runner's synchronisation context a delayed answer would arrive on another thread, in any frame.
        Assert.Equal(await Task.Run(Play), await Task.Run(Play));

        static (long Frames, string Screens) Play()
        {
            using var run = new SoakRun(seed: 1);
            run.Play(frames: 15_000);
            return (run.FramesPlayed, string.Join(", ", run.Screens));
        }
    }

    [Fact]
    public void Only_a_logout_that_the_player_confirmed_may_end_on_the_welcome_screen()
    {
        var watch = new WelcomeWatch();
        using var game = new HeadlessGame { BeforeFrame = watch.Frame };
        game.Launch();
        game.Find("PLAY AS GUEST");
        Assert.Null(watch.Look());

        game.PlayAsGuest();
        foreach (var choice in new[] { "profile", "LOGOUT", "YES" })
        {
            Assert.Null(watch.Look());
            game.Click(choice);
        }

        // The welcome is up in the frame that took the answer, and again once the scene has started over.
        Assert.Null(watch.Look());
        game.Find("PLAY AS GUEST");
        Assert.Null(watch.Look());

        // A game that forgets the account it logged in with.
        game.PlayAsGuest();
        Assert.Null(watch.Look());
        StoredAccount.loginType = ProfileManager.LogInType.NONE;
        game.Launch().Find("PLAY AS GUEST");
        Assert.Equal("The player was thrown out to the welcome screen.", watch.Look());
        Assert.Equal(1, watch.LogOuts);
    }
}
