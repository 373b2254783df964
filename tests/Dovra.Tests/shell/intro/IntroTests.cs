/*
 * Checks that the intro plays the right movie, can be skipped and leads to the main scene even
 * without a usable movie. Most tests start at FirstScene.Intro and watch the name of the active
 * scene; the last one launches the application itself over a web folder it has prepared.
 */
namespace Dovra.Tests.Shell;

public sealed class IntroTests : HeadlessGame
{
    [Theory]
    [InlineData(1280, 720, PromoVideoPlayer.VID_LANDSCAPE)]
    [InlineData(720, 720, PromoVideoPlayer.VID_PORTRAIT)]
    public void The_cut_that_fits_the_window_plays_to_its_end(int width, int height, string file)
    {
        Launch(FirstScene.Intro, width, height);
        var movie = JpegMovie.Parse(Assets.Bytes($"movies/{file}")!);
        Wait(movie.Duration - 0.1f);
        // The picture on screen is the one for the time of the previous frame, hence the
        // subtracted Delta.
        Assert.Equal(
            movie.Frame(movie.FrameAt(Clock.Time - Clock.Delta)),
            Encoded((ImageTexture)Get<PromoVideoPlayer>().screen.Texture!)
        );
        // 0.1 seconds of the movie are left, so 0.2 is enough for it to end but not for a long
        // delay.
        Until(() => IsInMainScene, seconds: 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_or_a_key_skips_it(bool byKey)
    {
        Launch(FirstScene.Intro);
        if (byKey)
            Press(Key.Other);
        else
            ClickAt(new(5));
        Assert.Equal("main", Stage.Active.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_desktop_way_plays_only_if_asked_to_and_until_a_click(bool noVideo)
    {
        Launch(FirstScene.Intro);
        var player = Get<PromoVideoPlayer>();
        // Stops the playback begun at launch, so that only the routine started below can change
        // the scene.
        player.StopAllRoutines();
        player.noVideo = noVideo;
        player.StartRoutine(player.doDesktopMovie(PromoVideoPlayer.VID_LANDSCAPE));
        Press(Key.Other);
        // With noVideo set the main scene is there already; otherwise the key has no effect and
        // only the click below ends the movie.
        Assert.Equal(noVideo ? "main" : "start", Stage.Active.Name);
        ClickAt(new(5));
        Assert.Equal("main", Stage.Active.Name);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no movie")]
    public void A_missing_or_broken_movie_does_not_stop_the_launch(string? content)
    {
        var movies = Directory.CreateDirectory(Path.Combine(Web.Folder, "movies"));
        // For null the folder stays empty, which is the missing movie.
        if (content is not null)
            File.WriteAllText(Path.Combine(movies.FullName, PromoVideoPlayer.VID_LANDSCAPE), content);

        App.Launch(
            Machine.CreateHost(Web.Folder, Web),
            new(1280, 720),
            new("start", StartScene.Build),
            new("main", _ => { })
        );
        Until(() => IsInMainScene, seconds: 0.1f);
    }

    private static byte[] Encoded(ImageTexture picture)
    {
        using var encoded = picture.OpenEncoded();
        using var copy = new MemoryStream();
        encoded.CopyTo(copy);
        return copy.ToArray();
    }
}
