using static Dovra.Account.FacebookManager;

namespace Dovra.Account;

/// <summary>A row of the invite dialog. The whole row is the toggle, so a tap counts once.</summary>
public sealed class FacebookInviteFriendSelectorItem : Toggle
{
    private readonly LiveAvatar liveAvatar = new();
    private readonly Label friendName = Strong("").Left().Growing();
    private InvitableFriend? friend;

    public FacebookInviteFriendSelectorItem(Action onToggled)
    {
        Surface = Theme.Card;
        Add(Row(liveAvatar, friendName, TickBox(out var mark)).Padded(new(Theme.Gap, Theme.Tight)));
        Clicked += PlayClick;
        Changed += isOn =>
        {
            mark.SetActive(isOn);
            Surface = isOn ? Theme.ChosenCard : Theme.Card;
            friend?.isSelected = isOn;
            onToggled();
        };
    }

    public void set(InvitableFriend shown)
    {
        friend = shown;
        friendName.Text = shown.name;
        liveAvatar.set(shown.image);
        IsOn = shown.isSelected;
    }
}
