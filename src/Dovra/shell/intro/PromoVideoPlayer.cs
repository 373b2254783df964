namespace Dovra.Shell;

/// <summary>Plays the intro and then loads the main scene, whatever became of the movie.</summary>
public sealed class PromoVideoPlayer : Component
{
    public const string VID_PORTRAIT = "inGamePortrait.mp4";
    public const string VID_LANDSCAPE = "inGameLandscape.mp4";

    /// <summary>Shows the movie's frames.</summary>
    public Picture screen = null!;

    /// <summary>Shown once the movie is over, while the main scene loads.</summary>
    public Widget canvas = null!;

    /// <summary>Hidden while <see cref="doDesktopMovie"/> plays.</summary>
    public Widget? canvasToDisable;

    /// <summary>Makes <see cref="doDesktopMovie"/> go straight on to the main scene.</summary>
    public bool noVideo = true;

    private int shownFrame = -1;

    /// <summary>The way every launch plays it: a touch, a click or a key ends the movie.</summary>
    public void doHandheldMovie(string vidName) =>
        StartRoutine(play(open(vidName), skipped: () => Input.WentDown() || Input.AnyKeyWentDown));

    /// <summary>The other way, which only a click ends.</summary>
    public IEnumerator<Wait> doDesktopMovie(string vidName)
    {
        canvasToDisable?.SetActive(false);
        yield return Wait.For(play(noVideo ? null : open(vidName), skipped: () => Input.WentDown()));
        canvasToDisable?.SetActive(true);
    }

    protected override void OnWake()
    {
        canvas.SetActive(false);
        screen.SetActive(false);
        App.TargetFrameRate = FpsManager.fullFps;
    }

    protected override void OnStart() => doHandheldMovie(Screen.IsLandscape ? VID_LANDSCAPE : VID_PORTRAIT);

    private static JpegMovie? open(string vidName)
    {
        try
        {
            return JpegMovie.Parse(
                Assets.Bytes($"movies/{vidName}") ?? throw new FileNotFoundException("The movie is missing.")
            );
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The intro '{vidName}' is skipped. {error.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> play(JpegMovie? movie, Func<bool> skipped)
    {
        if (movie is not null)
        {
            for (var began = Clock.Time; Clock.Time - began < movie.Duration && !skipped(); )
            {
                show(movie, movie.FrameAt(Clock.Time - began));
                yield return Wait.NextFrame;
            }
            show(movie, movie.FrameCount - 1);
        }
        canvas.SetActive(true);
        Stage.Load(SceneNames.Main);
    }

    private void show(JpegMovie movie, int frame)
    {
        if (frame == shownFrame)
            return;
        shownFrame = frame;
        screen.Texture?.Release();
        screen.Texture = Assets.Decode(movie.Frame(frame), mipmapped: false);
        screen.SetActive(screen.Texture is not null);
    }
}
