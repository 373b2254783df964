namespace Dovra.Online;

/// <summary>A row of a league's table. It begins with the place, which for a taken first, second or third is a medal.</summary>
public abstract class LeagueRow : Stack
{
    public const int Places = 10;

    protected const float PictureSize = 36;

    private const float PlaceWidth = 56;
    private const float RowGap = 4;

    private static readonly string[] Medals = ["gold", "silver", "bronze"];

    protected readonly Label rank = Strong("", Theme.Muted);

    private readonly Picture medal = Art("medal-gold", PictureSize + RowGap);

    protected LeagueRow()
        : base(Axis.Horizontal, Theme.Gap)
    {
        this.Growing().Padded(new(Theme.Tight, 0, Theme.Gap, 0));
        Add(Pile(rank, medal.Floating(Align.Center, Align.Center)).Wide(PlaceWidth));
    }

    /// <summary>Rows that share the room evenly.</summary>
    public static Stack table(IEnumerable<Widget> rows) => Column(rows).Spaced(RowGap).Growing();

    /// <param name="place">Null leaves it blank.</param>
    protected void showPlace(int? place, bool isTaken, bool isOwn)
    {
        var metal = isTaken ? Medals.ElementAtOrDefault((place ?? 0) - 1) : null;
        (rank.Text, Surface) = ($"{place}", isOwn ? Theme.ChosenCard : Theme.Card);
        rank.SetActive(metal is null);
        medal.SetActive(metal is not null);
        if (metal is not null)
            medal.Texture = Assets.Image($"art/medal-{metal}");
    }
}
