namespace Dovra.Online;

/// <summary>The marks on the league buttons that tell which way the last match moved the player.</summary>
public sealed class LeagueArrows
{
    private readonly List<(Widget Up, Widget Down)> badges = [];

    /// <summary>A new pair of arrows for the top right corner of a button.</summary>
    public Widget badge()
    {
        var (up, down) = (arrow("up", Theme.Good), arrow("down", Theme.Bad));
        badges.Add((up, down));
        return Pile(up, down).Floating(Align.End, Align.Start).Shifted(Theme.Tight, -Theme.Tight);
    }

    public void show(bool up, bool down)
    {
        foreach (var badge in badges)
        {
            badge.Up.SetActive(up);
            badge.Down.SetActive(down);
        }
    }

    private static Widget arrow(string icon, Color color) =>
        Icon(icon, Theme.Ink).On(new(color) { Radius = Theme.Round }).Padded(4).Named($"league {icon}").Hidden();
}
