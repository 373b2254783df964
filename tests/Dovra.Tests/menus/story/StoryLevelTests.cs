/*
 * Reads every story level from the assets and checks that it can be played. Each text is turned
 * into places, matched with a deck of the same size, tested for support from below and then dealt
 * and solved with several seeds.
 */
using Dovra.Tests.Game;

namespace Dovra.Tests.Menus;

public sealed class StoryLevelTests
{
    private static readonly string Folder = Path.Combine(HeadlessGame.AssetFolder, "story");

    [Fact]
    public void Every_level_fits_a_deck_stands_firm_and_deals_solvably()
    {
        var texts = Directory.GetFiles(Folder, "*.txt", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        // One world has 13 levels and four have 15 each, 73 in all.
        Assert.Equal(13 + 4 * 15, texts.Count);
        Assert.Distinct(texts.Select(GridText.readName), StringComparer.OrdinalIgnoreCase);

        Assert.All(
            texts,
            text =>
            {
                var places = GridText.read(text);
                var deck = Deck.ofSize(places.Count);
                Assert.NotNull(deck);
                foreach (var place in places)
                {
                    // The column includes the place itself, so exactly one entry on its own layer
                    // means that it overlaps no neighbour there.
                    var column = places.FindAll(place.overlaps);
                    Assert.Single(column, other => other.layer == place.layer);
                    Assert.True(
                        place.layer == 0 || column.Exists(other => other.layer == place.layer - 1),
                        $"{place} floats"
                    );
                }

                // Fixed seed texts make the 20 deals the same on every run, so a failure can be
                // repeated.
                for (var seed = 0; seed < 20; seed++)
                {
                    SkillzHelper.seedRandom($"level {seed}");
                    DealAssert.SolutionClears(TileBoard.deal(new Dynamic(text, deck)));
                }
            }
        );
    }
}
