/*
 * Checks the settings dialog and what it controls: music, sound, picture quality, the choice of
 * tiles and the hidden frame rate meter. The tests work the real controls by name and read the
 * effect from the machine's voices, the screen and the stored preferences. Several launch the game
 * again, to see what was stored and what was only tried out.
 */
namespace Dovra.Tests.Shell;

public sealed class SettingsTests : HeadlessGame
{
    public SettingsTests() => Launch().PlayAsGuest();

    private SilentVoice? Music =>
        Machine.Voices.SingleOrDefault(voice =>
            voice.IsPlaying && (voice.Sound.Name == "menu" || voice.Sound.Name.StartsWith("game-"))
        );

    [Theory]
    [InlineData("OK", true)]
    [InlineData("CANCEL", false)]
    [InlineData("Escape", false)]
    [InlineData("a game starts", false)]
    public void Controls_act_at_once_and_only_OK_keeps_them(string wayOut, bool kept)
    {
        var closings = 0;
        Get<SettingsManager>().show(() => closings++);
        Click("Music slider");
        Click("Quality slider");
        Click("sound switch");
        AssertChanged(true);

        if (wayOut == "a game starts")
            Get<DialogManager>().reset();
        else if (wayOut != "Escape")
            Click(wayOut);
        // After OK or CANCEL this is a surplus Escape, which must not close the dialog a second
        // time; closings has to stay at 1.
        if (wayOut != "a game starts")
            Press(Key.Escape);
        Wait(1);
        AssertChanged(kept);
        Assert.Equal((1, kept), (closings, App.Preferences.HasKey("quality")));

        // A new launch shows what was stored, not just what is still in memory.
        Launch().AwaitLogin();
        AssertChanged(kept);

        void AssertChanged(bool changed) =>
            Assert.Equal(
                changed ? (0.5f, 8, false) : (0.3f, 0, true),
                (Music!.Volume, Screen.Samples, AudioManager.instance.sfxAudioSource.Enabled)
            );
    }

    [Fact]
    public void Music_that_is_off_stays_off_through_opening_and_cancelling_but_comes_on_with_its_volume()
    {
        // Stored before the launch, so the game starts with its music off.
        App.Preferences.SetInt("musicEnabled", 0);
        Launch().AwaitLogin();

        Click("settings");
        Assert.Null(Music);
        // Filling in the controls on opening must not sound like a player's choice.
        Assert.DoesNotContain(Machine.Voices, voice => voice.Sound.Name == "select");
        // Moving the slider turns the music on at once; CANCEL then has to turn it off again.
        Click("Music slider");
        Assert.Equal("menu", Music?.Sound.Name);
        Click("CANCEL");

        Assert.Null(Music);
        Assert.False(SettingsManager.getMusicEnabled());
    }

    [Fact]
    public void Only_the_highest_quality_blurs_what_is_behind_a_dialog()
    {
        Click("settings");
        Click("Quality slider");
        Assert.False(IsBlurred());
        // The click above left the slider below its top value; dragging it to x = 1280 brings it
        // there.
        Drag(Sight.PointOn(Find("Quality slider")), new(1280, 360));
        Assert.True(IsBlurred());
        Click("OK");
        // The blur may last a little beyond the click, while the dialog goes away.
        Until(() => !IsBlurred());

        bool IsBlurred() => Machine.Frame!.Passes.Any(pass => pass.Setup.Blur > 0);
    }

    [Theory]
    [InlineData("1234", true)]
    [InlineData("121234", true)]
    [InlineData("12341234", false)]
    [InlineData("12434", false)]
    [InlineData("12.34", false)]
    public void The_four_corners_in_turn_switch_the_frame_rate_meter(string taps, bool shown)
    {
        // A wrong corner starts the count anew and may itself be the first: 1, 2, 1, 2, 3, 4
        // works, but in 1, 2, 4, 3, 4 no full turn is left. Eight taps switch the meter on and off
        // again, and a pause of 2.1 seconds forgets the taps before it.
        Click("settings");
        foreach (var tap in taps)
        {
            if (tap == '.')
                Wait(2.1f);
            else
                Click($"corner {tap}");
        }
        Wait(0.6f);
        Assert.Equal(shown, Sight.Shows("60 fps"));
    }

    [Fact]
    public void The_playlist_goes_round_its_pieces_but_not_in_the_background()
    {
        AudioManager.instance.start();
        var pieces = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            pieces.Add(Music!.Sound.Name);
            // Moves the clock past the whole piece in one go; the next frame finds it ended and
            // starts another.
            Machine.Clock.Advance(SilentVoice.Length);
            Frames();
        }
        Assert.Equal(3, pieces[..3].Distinct().Count());
        Assert.Equal(pieces[0], pieces[3]);

        Send(new InputEvent.FocusChanged(false));
        Machine.Clock.Advance(SilentVoice.Length);
        Frames();
        // Without the focus, no piece follows the one that ended.
        Assert.Null(Music);
    }

    [Fact]
    public void The_menu_music_waits_for_the_login()
    {
        this.LogOut();
        Wait(2);
        Assert.Null(Music);
        this.PlayAsGuest();
        Assert.Equal("menu", Music?.Sound.Name);
    }

    [Fact]
    public void Choosing_tiles_keeps_the_settings_and_comes_back_to_them_while_the_set_stays()
    {
        Click("settings");
        Click("Quality slider");
        foreach (var wayBack in (string[])["CANCEL", "Escape", "OK"])
        {
            Click("CHOOSE TILES");
            See("1 of 3");
            if (wayBack == "Escape")
                Press(Key.Escape);
            else
                Click(wayBack);
            // Finding the button again shows that each way out of the tiles leads back to the
            // settings.
            Find("CHOOSE TILES");
        }
        Assert.Equal(1, App.Preferences.GetInt("quality"));
    }

    [Fact]
    public void A_video_mutes_the_music_only_while_it_plays()
    {
        AudioManager.instance.mute();
        // The second mute must not take the muted 0 for the volume to return to; one unmute brings
        // back 0.3.
        AudioManager.instance.mute();
        Assert.Equal(0, Music!.Volume);
        AudioManager.instance.unmute();
        Assert.Equal(0.3f, Music.Volume);
    }
}
