/*
 * Checks what a lost session does to widgets and dialogs, starting from a guest who is logged in.
 * The tests either take the web down and change the session through ProfileManager, or call
 * offline and online on the cover directly, then let its fades run.
 */
namespace Dovra.Tests.Shell;

public sealed class OfflineLookTests : HeadlessGame
{
    public OfflineLookTests() => Launch().PlayAsGuest();

    [Fact]
    public void Widgets_made_without_a_session_start_grey_and_get_their_look_back_with_it()
    {
        // The web goes down first, so that the session cannot come back before the grey look has
        // been checked.
        Web.IsDown = true;
        ProfileManager.instance.setLostSession(ProfileManager.OfflineReason.SERVER);
        var button = Stage.Active.Root.Add(new Button().With(new OfflineAwareButton()));
        var label = button.Add(new Label { Color = Color.Black }.With(new OfflineAwareText()));
        Frames();
        ProfileManager.instance.setLoggedOut();
        Assert.Equal((false, ColorMatrix.Greyscale), (button.Interactable, button.Matrix));
        Assert.NotEqual(Color.Black, label.Color);

        Web.IsDown = false;
        Until(() => button.Interactable);
        Assert.Equal((null, Color.Black), (button.Matrix, label.Color));
    }

    [Fact]
    public void Escape_does_not_reach_a_dialog_under_the_cover()
    {
        var (cover, answers) = (Get<OfflineCanvas>(), 0);
        cover.offline();
        Get<QuestionDialog>().show("Sure?", "NO", "YES", () => answers++, null);
        Press(Key.Escape);
        Assert.Equal(0, answers);

        cover.online();
        Wait(0.5f);
        // The question stayed open under the cover, so the same key now reaches it.
        Press(Key.Escape);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void The_cover_shows_even_if_it_was_just_fading_away()
    {
        var cover = Get<OfflineCanvas>();
        cover.offline();
        Wait(0.5f);
        cover.online();
        // Three frames leave the fade-out unfinished; it must not go on to hide the cover that
        // offline brings back.
        Frames(3);
        cover.offline();
        Wait(0.5f);
        Assert.True(Sight.Shows("CONNECTION LOST"));
        // While the cover is up, nothing beneath it can be operated.
        Assert.Empty(Sight.Controls);

        cover.online();
        Wait(0.5f);
        Assert.False(cover.Node.IsActive);
    }
}
