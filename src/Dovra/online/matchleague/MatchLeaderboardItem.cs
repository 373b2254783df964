namespace Dovra.Online;

/// <summary>A place in the match league, with its points and its prize.</summary>
public sealed class MatchLeaderboardItem : LeagueRow
{
    public const float PointsWidth = 96;
    public const float PrizeWidth = 96;

    /// <summary>The coins spin one after another down the table.</summary>
    private const float CoinDelayPerPlace = 0.32f;

    private const float SpinSeconds = 0.6f;

    public readonly Widget prizeGroup;

    private readonly LiveAvatar avatar = new(PictureSize);
    private readonly Label playerName = Line("").Left().Growing();
    private readonly Label points = Strong("").Right().Wide(PointsWidth);
    private readonly Label prizeText = Strong("", Theme.Gold).Right().Growing();
    private readonly Picture coin = Art("coin", Theme.IconSize - 4);

    public MatchLeaderboardItem()
    {
        prizeGroup = Row(prizeText, coin).Spaced(Theme.Tight).Wide(PrizeWidth);
        AddRange(avatar, playerName, points, prizeGroup);
    }

    /// <param name="standing">Null for a place that nobody holds.</param>
    public void set(int place, Standing? standing, int prize)
    {
        SetActive(true);
        showPlace(place, isTaken: standing is not null, isOwn: standing is { isOwn: true });
        (playerName.Text, points.Text, prizeText.Text) = (standing?.name ?? "-", standing?.points ?? "-", $"{prize}");
        avatar.set(standing?.fbid);
        avatar.Alpha = standing is null ? 0 : 1;

        Tween.Cancel(this);
        coin.Scale = Vector3.One;
        Tween.After(this, Math.Min(place, Places + 1) * CoinDelayPerPlace, spinCoin);
    }

    private void spinCoin()
    {
        FullFrameRate.holdFor(this, SpinSeconds);
        Tween.Value(this, 0, 2, SpinSeconds, turn => coin.Scale = new(MathF.Abs(float.CosPi(turn)), 1, 1));
    }
}

/// <summary>Who holds a place of the match league.</summary>
public sealed record Standing(string name, string points, string? fbid, bool isOwn);
