/*
 * Builds the challenge dialog and the start screen's challenge banner. ChallengeDialog fills the
 * controller's widget fields while it lays them out, and wires the field and buttons to the
 * controller's methods. Banner does the same for ChallengePanel, but hands the name label back to
 * the caller, which sets its text later.
 */
namespace Dovra.Online;

internal static class ChallengeScreens
{
    private const float BannerWidth = 672;
    private const float BannerDrop = 48;

    public static Widget ChallengeDialog(ChallengeDialogController challenge)
    {
        var field = challenge.playerChallengeInputField = Field("Player name or ID", challenge.nameInputEndEdit);
        (field.MaxLength, field.Accepts) = (AccountRules.LongestName, ChallengeDialogController.OnNameValidateInput);
        // Typing clears the error left by the last attempt.
        field.Changed += challenge.onChallengerNameChange;
        challenge.spinner = BusySpinner().Sized(Theme.IconSize);

        var friends = new ListView("Players you challenge are kept here for next time.", "friends");
        challenge.friendItemContainer = friends.Rows;
        // Lives among the rows, since OnEnable moves it behind the known opponents by its sibling
        // index.
        challenge.divider = friends.Rows.Add(Rule().Margined(Theme.Tight));
        // While a lookup runs, setBusy makes this column unresponsive, but not the dialog around
        // it, to which onClose belongs.
        challenge.canvasGroup = Column(
                Row(
                    Art("friends", 88),
                    Column(
                            Text("You play first; they get the same board.").Left(),
                            Row(
                                    Caption("Friends find you by name or"),
                                    Strong("", Theme.Gold).Small().With(new RichAutoPlayerId())
                                )
                                .Spaced(Theme.Tight)
                                .Justified(Align.Start)
                        )
                        .Spaced(4)
                        .Justified(Align.Center)
                        .Growing()
                ),
                Row(field.Growing(), Primary("CHALLENGE", challenge.onChallenge)),
                Pile(Line("", Theme.Bad).Small().As(out challenge.errorText), challenge.spinner).Tall(Theme.IconSize),
                friends
            )
            .Spaced(Theme.Tight)
            .Growing();

        var dialog = TallDialog("CHALLENGE A FRIEND", challenge.canvasGroup)
            .Widened(BannerWidth)
            .Closable(challenge.onClose);
        challenge.dialogController = dialog.Controller;
        // The controller is attached last because its OnEnable uses the field, spinner, divider
        // and list set above.
        return dialog.With(challenge);
    }

    public static Widget Banner(ChallengePanel panel, out Label challengerName)
    {
        var banner = Card(
                Art("versus", Theme.ControlHeight),
                Column(Strong("", Theme.Gold).Left().As(out challengerName), Line("challenges you!").Small().Left())
                    .Spaced(0)
                    .Justified(Align.Center)
                    .Growing(),
                Secondary("DECLINE", panel.onDecline),
                Primary("ACCEPT", panel.onAccept)
            )
            .On(Theme.Lacquer)
            .Blocking()
            .Wide(BannerWidth)
            .Margined(new(0, Theme.Gap, 0, 0));
        // The card moves from an offset of -48 to its place in 0.4 seconds, slightly overshooting,
        // and is fully opaque after 0.175, half of PopSeconds.
        var entrance = new Clip(0.4f).FadeIn(banner, 0).Y(banner, (0, -BannerDrop), (0.4f, 0, Ease.OutBack));
        // Stays hidden until setActiveChallenges is given a match hash.
        return banner.Named("challenge banner").Hidden().With(new ClipPlayer(entrance), new FpsAnimationController());
    }
}
