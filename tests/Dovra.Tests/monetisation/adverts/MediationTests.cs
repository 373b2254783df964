/*
 * Drives the ad manager through two scripted networks and checks which network serves each show,
 * how often interstitials come, and what answer the caller gets. Begin stores the settings and
 * hands over the networks before it launches the game again, so a test sets the stage there first
 * and then calls the manager. The scripted side logs each show as '1' or '2' in one string and
 * raises events only when the test asks. Results gathers the answers in order of arrival, so a
 * missing or doubled answer shows up in the comparison.
 */
using Dovra.Tests.Account;

namespace Dovra.Tests.Monetisation;

public sealed class MediationTests : AccountTest
{
    private readonly ScriptedNetworks networks = new();
    private readonly List<AdShowResult> results = [];

    /// <summary>
    /// Read afresh at each use, because a relaunch or a reload replaces the instance.
    /// </summary>
    private static AdManager Ads => AdManager.instance;

    /// <summary>Relaunches as a player who has been sent these settings.</summary>
    private void Begin(string adSettings = "", params (string Name, int Value)[] settings)
    {
        // The guest must exist before settings can be pushed to it, and the launch at the end
        // comes after all of them, so that the game starts with the new values and networks.
        this.PlayAsGuest();
        Push($$""" "ad_settings": { {{adSettings}} } """);
        // One object plays both networks, which puts their shows into a single ordered log.
        foreach (var (name, value) in settings)
            PelmoPreferences.SetIntSetting(name, value);
        (AdNetwork, VideoNetwork) = (networks, networks);
        Launch().AwaitLogin();
    }

    /// <summary>
    /// Leaves a video pending: the scripted networks answer nothing until the test raises an event
    /// or calls End.
    /// </summary>
    private void BeginVideo(int mode)
    {
        Begin("", ("reward_video_provider_mode", mode));
        Ads.showVideo(results.Add);
    }

    /// <summary>
    /// The patterns read the show log. Mode 0 alternates strictly, where videos may start with
    /// either network but interstitials start with 1. Mode 1 must use both networks and repeat one
    /// at least once, which rules out alternation. Modes 2 and 3 keep to one network, and the
    /// unknown mode 9 behaves like 2.
    /// </summary>
    [Theory]
    [InlineData(0, "^((12){8}|(21){8})$", "^(12){8}$")]
    [InlineData(1, "^(?=.*1)(?=.*2).*(11|22)", "^(?=.*1)(?=.*2).*(11|22)")]
    [InlineData(2, "^1{16}$", "^1{16}$")]
    [InlineData(3, "^2{16}$", "^2{16}$")]
    [InlineData(9, "^1{16}$", "^1{16}$")]
    public void The_mode_chooses_the_network_for_each_show(int mode, string videos, string interstitials)
    {
        Begin(
            """ "interstitial_frequency": 1 """,
            ("reward_video_provider_mode", mode),
            ("interstitial_provider_mode", mode)
        );
        for (var i = 0; i < 16; i++)
            Ads.showVideo(results.Add);
        for (var i = 0; i < 16; i++)
            Ads.showInterstitial(results.Add);
        // Videos were requested first, so the first 16 characters are theirs and the rest belong
        // to the interstitials.
        Assert.Matches(videos, networks.Shows[..16]);
        Assert.Matches(interstitials, networks.Shows[16..]);
    }

    [Fact]
    public void A_network_without_a_video_is_passed_over_and_with_none_the_player_is_told()
    {
        Begin();
        networks.Video.IsLoaded = false;
        Ads.showVideo(results.Add);
        Ads.showVideo(results.Add);
        Assert.Equal("22", networks.Shows);

        // Now neither network can serve. The two earlier videos were never ended, so the only
        // answer in the list is this failure.
        networks.IsReady = false;
        Ads.showVideo(results.Add);
        Assert.Equal([AdShowResult.FAILED], results);
        See("A video was not available, please try again.");
    }

    [Fact]
    public void Videos_can_be_switched_off()
    {
        Begin("", ("enable_reward_videos", 0));
        Assert.False(Result<bool>(GetCoinsTrigger.getFreeCoins));
        See("Ouch! Sorry, no ad available right now.");
        Assert.Empty(networks.Shows);
    }

    /// <summary>
    /// Each character is one request: 'x' was shown, '.' was refused. A frequency of 3 shows the
    /// third and sixth, giving "..x..x", and 0 shows none.
    /// </summary>
    [Theory]
    [InlineData("", "......", "......")]
    [InlineData(""" "interstitial_frequency": 3 """, "..x..x", "xxxxxx")]
    [InlineData(""" "interstitial_frequency": 0, "story_mode_interstitial_frequency": 2 """, "......", ".x.x.x")]
    public void Each_kind_of_interstitial_keeps_its_own_frequency(
        string settings,
        string afterMatches,
        string afterStoryGames
    )
    {
        Begin(settings);
        var (matches, story) = ("", "");
        // The two kinds take turns, so a shared counter would disturb both patterns.
        for (var i = 0; i < 6; i++)
            (matches, story) = (
                matches + Request(Ads.showInterstitial),
                story + Request(Ads.showStoryModeInterstitial)
            );
        Assert.Equal((afterMatches, afterStoryGames), (matches, story));

        static char Request(Action<Action<AdShowResult>> show)
        {
            // The mark stays 'x' when no answer has come on return, which means that the advert is
            // up and waiting. A refusal answers FAILED at once and turns it into '.'.
            var mark = 'x';
            show(result => mark = result == AdShowResult.FAILED ? '.' : '?');
            return mark;
        }
    }

    /// <summary>
    /// Closed counts as FINISHED only after Rewarded, otherwise as SKIPPED. The extra events at the
    /// end of the second and third rows must not produce another answer.
    /// </summary>
    [Theory]
    [InlineData(AdShowResult.FINISHED, AdEvent.Rewarded, AdEvent.Closed)]
    [InlineData(AdShowResult.FINISHED, AdEvent.Rewarded, AdEvent.Closed, AdEvent.FailedToLoad)]
    [InlineData(AdShowResult.SKIPPED, AdEvent.LeftApplication, AdEvent.Closed, AdEvent.Closed)]
    [InlineData(AdShowResult.FAILED, AdEvent.FailedToLoad)]
    public void A_video_is_answered_once_on_the_main_thread_and_the_music_returns(
        AdShowResult expected,
        params AdEvent[] events
    )
    {
        BeginVideo(mode: 2);
        var music = AudioManager.instance.musicAudioSource;
        Assert.Equal(0, music.Volume);
        networks.Video.Raise(events);
        // The events have already been raised on another thread by now, so an empty list proves
        // that the answer waits for a frame of the game.
        Assert.Empty(results);

        Wait(1);
        Assert.Equal([expected], results);
        Assert.Equal(SettingsManager.getMusicVolume(), music.Volume);
        Assert.False(LayoutMenuBlackoutCanvas.instance.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(VideoOutcome.Finished, AdShowResult.FINISHED)]
    [InlineData(VideoOutcome.Skipped, AdShowResult.SKIPPED)]
    [InlineData(VideoOutcome.Failed, AdShowResult.FAILED)]
    public void The_second_networks_outcome_is_passed_on(VideoOutcome outcome, AdShowResult expected)
    {
        BeginVideo(mode: 3);
        networks.End(outcome);
        Frames(2);
        Assert.Equal([expected], results);
    }

    [Fact]
    public void A_failed_video_load_is_retried_after_a_wait_by_this_scene_alone()
    {
        Begin();
        // After the reload a listener left over from the previous scene would load a second time.
        // One load and one subscriber at the end show that only the present scene reacts.
        Stage.Reload();
        Frames(2);
        networks.Video.Loads = 0;
        networks.Video.Raise(AdEvent.FailedToLoad);
        Wait(2);
        Assert.Equal(0, networks.Video.Loads);
        Wait(10);
        Assert.Equal((1, 1), (networks.Video.Loads, networks.Video.Subscribers));
    }

    [Fact]
    public void A_failed_interstitial_load_costs_one_request()
    {
        Begin(""" "interstitial_frequency": 1 """, ("interstitial_provider_mode", 2));
        var advert = networks.Interstitial;
        (advert.IsLoaded, advert.Loads) = (false, 0);
        // This failure and the refused request after it together cause one load. Closing the shown
        // advert then causes the second, which keeps the next one ready.
        advert.Raise(AdEvent.FailedToLoad);
        Frames();
        Ads.showInterstitial(results.Add);
        Assert.Equal(1, advert.Loads);

        advert.IsLoaded = true;
        Ads.showInterstitial(results.Add);
        // The same two events make a video SKIPPED, but an interstitial has no reward to miss and
        // is FINISHED.
        advert.Raise(AdEvent.LeftApplication, AdEvent.Closed);
        Frames();
        Assert.Equal([AdShowResult.FAILED, AdShowResult.FINISHED], results);
        Assert.Equal(2, advert.Loads);
    }

    [Fact]
    public void An_ad_free_player_keeps_only_the_videos()
    {
        Begin(""" "interstitial_frequency": 1 """);
        Web.Configure("""{ "adfree_players": [83648], "ad_settings": { "banners": 1 } }""");
        Launch();
        See("applying\nchanges");
        var before = Ads;
        Until(() => Ads != before);
        this.AwaitLogin();
        // The manager is replaced once when the new settings are applied. Waiting on the same
        // instance guards against a restart that repeats itself.
        before = Ads;
        Wait(2);

        Assert.Same(before, Ads);
        Assert.True(Ads.isAdFree);
        Assert.False(Ads.getBannerAdsEnabled());
        Assert.Equal(AdShowResult.FAILED, Result<AdShowResult>(Ads.showInterstitial));
        Assert.True(Ads.isRewardVideoReady());
    }

    [Fact]
    public void Without_a_web_page_its_videos_are_unavailable()
    {
        this.PlayAsGuest();
        foreach (var provider in (IVideoAdProvider[])[new LifeStreetVideoProvider(), new ApplixirVideoAdProvider()])
            Assert.Equal(AdShowResult.NONE_AVAILABLE, Result<AdShowResult>(provider.showRewardVideo));
        Until(() => !Get<BlackoutCanvas>().IsRunning);
        // Upper case, spaces and a line end around the page's word must not matter.
        Assert.Equal(PageVideoResult.AD_WATCHED, ApplixirWebGL.parseResult(" AD-Watched\n"));
    }
}
