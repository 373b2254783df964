/*
 * Picks a random line from a text read once, shows it in both orientations' panels and calls back
 * when the panel has faded out. A tap, the timer and the never-show-again choice all end in onOk,
 * where the pending callback doubles as the sign that a proverb is open. Without a proverb to
 * show, the callback runs at once and the node isn't activated.
 */
namespace Dovra.Menus;

/// <summary>One orientation's copy of the proverb panel.</summary>
public sealed record ProverbPanel(Label text, Widget canvasGroup, Widget neverShowAgain);

/// <summary>Shows a proverb before a story level.</summary>
public sealed class ProverbManager : SimpleOrientationSwitcher
{
    private const string SHOW_PROVERBS_PREF = "proverbManager:showProverbs_2";
    private const float FadeSeconds = 0.3f;

    public ProverbPanel landscapePanel = null!;
    public ProverbPanel portraitPanel = null!;
    public bool autoClose;
    public float autoCloseTime = 2;
    public bool allowNeverShowAgain;

    /// <summary>Gives the text, one proverb a line.</summary>
    public Func<string?> readProverbs = () => Assets.Text("proverbs.txt");

    private ProverbPanel activePanel = null!;
    private string[]? proverbs;

    /// <summary>Null unless a proverb is up and not yet closing.</summary>
    private Action? onClose;
    private Tween? automaticClose;

    /// <summary>Calls back once the proverb has gone, or at once if there is none to show.</summary>
    public void show(Action onClose)
    {
        var isTurnedOff = allowNeverShowAgain && !PelmoPreferences.GetBool(SHOW_PROVERBS_PREF, true);
        // The list pattern needs at least one line, so an empty text takes the same way out as the
        // switched-off setting. When switched off, the text isn't even read.
        if (isTurnedOff || init() is not [_, ..] lines)
        {
            onClose();
            return;
        }

        this.onClose = onClose;
        var proverb = lines[Dice.Range(0, lines.Length)];
        // Both panels get the same proverb and full opacity, so turning the device keeps the text
        // and an earlier fade leaves no panel invisible.
        foreach (var panel in new[] { landscapePanel, portraitPanel })
        {
            panel.neverShowAgain.SetActive(allowNeverShowAgain);
            panel.canvasGroup.Alpha = 1;
            panel.text.Markup = proverb;
        }
        Node.SetActive(true);

        automaticClose?.Cancel();
        if (autoClose)
            automaticClose = Tween.After(Node, autoCloseTime, onOk);
    }

    public void onOk()
    {
        if (onClose is not { } closed)
            return;
        // Clearing this before the fade makes a second tap, or the timer, return early, so the
        // caller is told once.
        onClose = null;
        automaticClose?.Cancel();
        FullFrameRate.holdFor(Node, FadeSeconds);
        Tween
            .Fade(activePanel.canvasGroup, 0, FadeSeconds)
            .Then(() =>
            {
                // The node is hidden before the callback, so a callback that shows another proverb
                // isn't undone.
                Node.SetActive(false);
                closed();
            });
    }

    public void onNeverShowAgain()
    {
        if (allowNeverShowAgain)
            PelmoPreferences.SetBool(SHOW_PROVERBS_PREF, false);
        onOk();
    }

    protected override void orientationChanged(ScreenOrientation orientation) =>
        activePanel = orientation == ScreenOrientation.LandscapeLeft ? landscapePanel : portraitPanel;

    private string[] init()
    {
        // An empty result is cached too, so the read and the warning happen once.
        if (proverbs is not null)
            return proverbs;
        proverbs = (readProverbs() ?? "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (proverbs.Length == 0)
            Log.Warning("There are no proverbs to show.");
        return proverbs;
    }
}
