using static Dovra.Account.ProfileManager;

namespace Dovra.Harness;

/// <summary>
/// Tells the welcome screens that the player asked for from those the game threw them out to. A device starts on it
/// until an account is in; after that only a logout, which the player confirms, leads back to it.
/// </summary>
public sealed class WelcomeWatch
{
    private const string LogoutQuestion = "Are you sure you want to logout?";

    private bool isExpected = true;
    private bool isAsking;

    /// <summary>The logouts that the player confirmed.</summary>
    public int LogOuts { get; private set; }

    /// <summary>Runs before each frame, to catch the frame that answers the question.</summary>
    public void Frame()
    {
        NoteAnswer();
        isAsking =
            HeadlessGame.IsInMainScene
            && instance.gameManager.questionDialog is { Node.IsActive: true } question
            && question.questionText.Markup == LogoutQuestion;
    }

    /// <summary>Looks after each of the player's moves, and says what went wrong; null when nothing did.</summary>
    public string? Look()
    {
        // The move may have answered in the frame that just ran.
        NoteAnswer();
        if (!HeadlessGame.IsInMainScene)
            return null;
        if (instance.welcomeDialog.IsActive)
            return isExpected ? null : "The player was thrown out to the welcome screen.";
        isExpected &= !instance.isLoggedIn;
        return null;
    }

    // Only the player's answer forgets the account while the question is up.
    private void NoteAnswer()
    {
        if (isAsking && HeadlessGame.IsInMainScene && instance.getLoginType() == LogInType.NONE)
            (isExpected, isAsking, LogOuts) = (true, false, LogOuts + 1);
    }
}
