namespace Dovra.Online;

/// <summary>A row of the match list: who, on which layout and when, with room on the right for the rest.</summary>
public abstract class OpponentRow : Stack
{
    private const float RowHeight = 88;
    private const float ActionSize = 56;

    private readonly LiveAvatar liveAvatar = new(ActionSize);
    private readonly Label opponentName = Strong("").Left();
    private readonly Label layout = Line("", Theme.Gold).Small();
    private readonly Label time = Line("", Theme.Muted).Small().Left();

    protected OpponentRow(Surface surface)
        : base(Axis.Horizontal, Theme.Gap)
    {
        this.On(surface).Padded(new(Theme.Gap, Theme.Tight)).Tall(RowHeight);
        var details = Row(layout, time.Growing()).Spaced(Theme.Tight);
        AddRange(liveAvatar, Column(opponentName, details).Spaced(2).Justified(Align.Center).Growing());
    }

    /// <summary>A button of a row. In portrait there is only room for its icon.</summary>
    protected static Button action(Button button)
    {
        var label = button.Label;
        button.Named(label.Text).Tall(ActionSize).Padded(0);
        return button.With(
            new Reflow(landscape =>
            {
                label.SetActive(landscape);
                button.Width = landscape ? Theme.ButtonWidth + Theme.Gap : ActionSize;
            })
        );
    }

    /// <param name="name">Null while no opponent has been found.</param>
    /// <param name="unixTime">0 if it is not known.</param>
    protected void describe(string? name, string? fbid, string layoutName, int unixTime)
    {
        liveAvatar.set(fbid);
        if (name is null)
            liveAvatar.show(PlayerTile.questionTexture);
        (opponentName.Text, opponentName.Color) = name is null
            ? ("finding", MatchOutcome.Pending.color)
            : (InstanceManager.instance.facebookManager.getFacebookName(fbid, name), Theme.Ivory);
        layout.Text = layoutName;
        time.Text = unixTime == 0 ? "(unknown)" : Utils.TimeAgo(Utils.FromUnixTime(unixTime));
    }
}
