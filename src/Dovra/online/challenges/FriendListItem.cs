/*
 * Shows one player in a reusable row. The tap is bound once and passes the row itself, so the
 * dialog reads Info at that moment and challenges whomever set put there last.
 */
namespace Dovra.Online;

/// <summary>A row of the challenge dialog; a tap challenges its player.</summary>
public sealed class FriendListItem : Widget
{
    private readonly LiveAvatar avatar = new(Theme.ControlHeight - Theme.Gap);
    private readonly Label playerName = Strong("").Left().Growing();

    public FriendListItem(ChallengeDialogController challengeController) =>
        Add(Tappable(() => challengeController.onChallenge(this), Card(avatar, playerName, Icon("next", Theme.Gold))));

    public PlayerDescriptor Info { get; private set; }

    public void set(PlayerDescriptor descriptor)
    {
        (Info, playerName.Text) = (descriptor, descriptor.name);
        avatar.set(descriptor.fbid);
    }
}
