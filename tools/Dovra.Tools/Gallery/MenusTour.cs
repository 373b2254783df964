/*
 * Pictures the start screen, the layout picker and story mode, first on a new installation and
 * then with progress written straight into the preferences. The second launch is what brings that
 * progress to the screen. AllLevels builds a contact sheet of story boards, which Play lays over
 * the stage for one picture and then removes.
 */
using Dovra.Engine;
using Dovra.Harness;
using Dovra.Menus;
using Dovra.Shell;
using Dovra.Widgets;

namespace Dovra.Tools.Gallery;

internal sealed class MenusTour : Tour
{
    public override void Play(Session game)
    {
        game.Launch();
        game.PlayAsGuest();
        game.Shot("start", after: 3);
        game.Shot("start-badge", 0, Session.Swells("gift badge"));

        // Stored before the relaunch below, which starts the game with these locks, this garden
        // position and stars under keys such as "Seedling_stars".
        PelmoPreferences.SetBoolSetting("lock_spider", true);
        PelmoPreferences.SetBoolSetting("lock_four_hills", true);
        PelmoPreferences.SetInt("01_garden_storyModePosition", 3);
        foreach (var (level, stars) in new[] { ("Seedling", 3), ("Tulip", 2), ("Toadstool", 3) })
            PelmoPreferences.SetInt($"{level}_stars", stars);
        game.Launch();
        game.AwaitLogin();
        game.TurnTo("spider");
        game.Shot("start-locked");

        HeadlessGame.Get<LayoutSelectorDialog>().show(_ => { }, null);
        game.Shot("layout-picker", after: 1);
        game.Press(Key.Escape);

        game.Click("STORY MODE");
        game.Shot("story-worlds", after: 2);
        game.TapCard("garden");
        game.Shot("story-levels", after: 1);

        var sheet = Stage.Active.Root.Add(AllLevels());
        game.Shot("story-all-levels");
        // The sheet lies on the cover layer, so it has to go before the story screen is used
        // again.
        sheet.Destroy();

        game.Click("BUTTERFLY");
        game.Click("SKIP");
        game.Find("NO MORE PROVERBS");
        game.Shot("proverb");
    }

    private static Widget AllLevels()
    {
        const float NameSize = 11;
        var story = HeadlessGame.Get<StoryModeManager>();
        var grid = new Grid(new(96, 112)).Centered();
        foreach (var level in StoryWorld.all.SelectMany(world => story.getWorld(world.folder)!.levels))
        {
            // Each level gets a texture of its own, because the pictures are all on the sheet at
            // the same time.
            var preview = Utils.getNewMediumSizeRenderTexture();
            story.previewRenderer.renderBoard(StoryModePreviewDescriptor.fromBoardStruct(level), preview);
            grid.Add(
                Kit.Column(new Picture(preview).Growing(), new Label(level.name) { FontSize = NameSize }).Spaced(0)
            );
        }
        return Kit.Sheet(Layer.Cover, new Picture { Color = Theme.Ink }, grid);
    }
}
