namespace Dovra.Game;

/// <summary>Keeps one of the board cameras active, passes fits and zooms on to it, and teaches the zoom.</summary>
public sealed class CameraManager : Component
{
    private const string ActiveCameraKey = "ActiveGameCamera";
    private const string PinchedKey = "has-used-pinchzoom";
    private const string ZoomedKey = "has-used-zoom";
    private const int PressesPerTip = 3;
    private const int MostTournamentsForTip = 5;

    private static readonly float[] TipWaits = [60, 300];

    public readonly List<CameraController> cameras = [];

    /// <summary>The state that the zoom button of either HUD shows and flips.</summary>
    public readonly Toggle zoomToggle = new();

    public CrossFadeExample fader = null!;
    public GameManager gameManager = null!;
    public Node gameManagerRoot = null!;
    public Node zoomTip = null!;

    private int activeCamera;
    private bool hasPinchZoomed;
    private bool hasZoomed;
    private Routine? tipTask;
    private int zoomOnPresses;

    public CameraController active => cameras[activeCamera];

    private bool knowsZoom => hasZoomed || hasPinchZoomed;

    public void gameStarted()
    {
        gameManager.adjustForBoard(cameras[0].setCameraForBoard(gameManagerRoot));
        refit(active);
        zoomOnPresses = 0;
        tipTask?.Stop();
        zoomTip.SetActive(false);
        if (!knowsZoom)
            tipTask = StartRoutine(showTipTask());
    }

    public void updateCameraForBoard(bool instant, float time, bool force, Ease tweenType) =>
        active.updateMaxFov(gameManagerRoot, instant, time, force, tweenType);

    /// <summary>
    /// Ends the slow close-in on the board. Behind the results it has nothing left to show, and every step of it would
    /// redraw the whole table under the dialog.
    /// </summary>
    public void holdStill() => active.holdStill();

    public void toggleZoom(bool on)
    {
        if (on && !hasPinchZoomed && zoomOnPresses++ % PressesPerTip == 0)
            zoomTip.SetActive(true);
        if (on)
            remember(ref hasZoomed, ZoomedKey);
        active.zoomInOut(on);
    }

    public void pinchZoomUsed()
    {
        remember(ref hasPinchZoomed, PinchedKey);
        tipTask?.Stop();
    }

    public void nextCamera()
    {
        fader.camera1 = active.getCamera();
        activeCamera = (activeCamera + 1) % cameras.Count;
        fader.camera2 = active.getCamera();
        refit(active);
        fader.DoFade();
    }

    /// <summary>Shows the whole board, so the zoom toggle goes off too.</summary>
    internal void refit(CameraController camera)
    {
        zoomToggle.IsOn = false;
        camera.setCameraForBoard(gameManagerRoot);
    }

    protected override void OnStart()
    {
        var stored = PelmoPreferences.GetInt(ActiveCameraKey, 0);
        setCamera(stored >= 0 && stored < cameras.Count ? stored : 0);
        hasPinchZoomed = PelmoPreferences.GetInt(PinchedKey, 0) != 0;
        hasZoomed = PelmoPreferences.GetInt(ZoomedKey, 0) != 0;
        refit(active);
    }

    private static void remember(ref bool flag, string key)
    {
        if (!flag)
            PelmoPreferences.SetInt(key, 1);
        flag = true;
    }

    private void setCamera(int index)
    {
        activeCamera = index;
        cameras.ForEach(camera => camera.Node.SetActive(camera == active));
    }

    private IEnumerator<Wait> showTipTask()
    {
        if (gameManager.getSkillzGamesPlayedCount() > MostTournamentsForTip)
            yield break;
        foreach (var seconds in TipWaits)
        {
            yield return Wait.Seconds(seconds);

            // Not behind the instructions, a proverb or a pause, where it would come and go unseen.
            yield return Wait.Until(() => gameManager.inputAllowed);
            if (!knowsZoom)
                zoomTip.SetActive(true);
        }
    }
}
