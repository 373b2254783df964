using Dovra.Menus;

namespace Dovra.Harness;

/// <summary>Ways through the start screen and story mode.</summary>
public static class MenuMoves
{
    extension(Pilot pilot)
    {
        /// <summary>
        /// Steps the carousel or row on screen until a card stands in the middle. Cards are named after their layout or
        /// world ("turtle", "garden"), or are "story", "any match", "challenge", "get coins", "shop" and "support us".
        /// </summary>
        public Widget TurnTo(string card)
        {
            const int MostSteps = 40;
            pilot.Find("next");
            pilot.Wait(1.2f);
            for (var step = 0; step < MostSteps; step++)
            {
                if (
                    Sight.Find($"{card} card") is { } found
                    && MathF.Abs(found.ScreenRect.Center.X - Screen.Size.X / 2) < found.ScreenRect.Width / 4
                )
                    return found;
                pilot.Click("next");
                pilot.Wait(1.2f);
            }
            throw new InvalidOperationException($"There is no card \"{card}\".");
        }

        /// <inheritdoc cref="TurnTo"/>
        public void TapCard(string card) => pilot.Click(pilot.TurnTo(card));

        /// <summary>From the start screen to a world's levels: "classic", "garden", "river", "mountain" or "sky".</summary>
        public void OpenWorld(string world)
        {
            pilot.Click("STORY MODE");
            pilot.See("Choose a world");
            pilot.TapCard(world);
            pilot.Until(() => Stage.Active.Root.All<StoryModeTile>().Any());
            pilot.Wait(0.3f);
        }
    }
}
