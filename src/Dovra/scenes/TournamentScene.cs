/*
 * Builds the tournament page, with its launcher and loading panel, and the services and platform
 * connection behind it.
 */
namespace Dovra.Scenes;

/// <summary>Where a tournament is chosen. The game itself is played in the main scene.</summary>
internal static class TournamentScene
{
    public static void Build(Node root)
    {
        var loading = GamePanels.Loading();
        // The launcher's FakeBootstrapSkillz and the TournamentConnection get this same object, so
        // both routes to a match share one loading panel.
        var matches = new SkillzMahjongBootstrapDelegateStandard(loading);
        var launcher = TournamentScreen.Build(new FakeBootstrapSkillz(matches));
        root.AddRange(
            new Node("services").With(
                new FpsManager(),
                new FpsActivator(),
                new AudioManager(),
                new EscapeManager(),
                new TournamentConnection(new SkillzMahjongBootstrapDelegateBase(), matches),
                new SkillzBootstrap { fakeSkillz = launcher }
            ),
            Sheet(Layer.Page, launcher, loading)
        );
    }
}
