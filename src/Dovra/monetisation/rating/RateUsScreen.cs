/*
 * Builds the rating dialog, wires its two buttons to RateUsDialog and attaches that component to
 * it.
 */
namespace Dovra.Monetisation;

internal static class RateUsScreen
{
    private static readonly float[] StarSizes = [72, 88, 112, 88, 72];

    public static Widget Build(RateUsDialog prompt)
    {
        var dialog = Dialog(
            "ENJOYING THE GAME?",
            Showpiece(Row(StarSizes.Select(size => Art("star", size))).Spaced(Theme.Tight)),
            Text("A rating helps other players find it.\nIt only takes a moment."),
            Buttons(Secondary("NOT NOW", prompt.no).OnEscape(), Primary("RATE", prompt.rate, "star"))
        );
        // show, rate and no all use this controller, so it must be set before any of them runs.
        prompt.dialogController = dialog.Controller;
        return dialog.With(prompt);
    }
}
