using static Dovra.Online.DuelMotion;

namespace Dovra.Online;

/// <summary>One player on the results screen: a tile with the score, and the rays and crown of a winner.</summary>
internal sealed class ResultSide : Widget
{
    private const float ScoreSize = 60;
    private const float ScoreHeight = 72;
    private const float GlowSize = 720;

    public readonly PlayerTile tile;
    public readonly Picture glow = Rays(GlowSize);
    public readonly Picture crown = Art("crown", 88)
        .Floating(Align.Start, Align.Start)
        .Shifted(-Theme.Gap, -Theme.Inset - Theme.Tight);
    public readonly Label score = Strong("", Theme.Jade).Set(label => label.FontSize = ScoreSize);

    private readonly Label status = Caption("", Theme.Jade).Set(label => label.Bold = true);

    public ResultSide()
    {
        tile = new(Pile(score, status).Tall(ScoreHeight));
        crown.Euler = new(0, 0, -24);
        tile.Add(crown);
        AddRange(glow, tile);
        ShowStatus(null);
    }

    /// <summary>Words in place of the score; null shows the score.</summary>
    public void ShowStatus(string? text)
    {
        status.Text = text ?? "";
        score.SetActive(text is null);
    }

    public void Shine(bool isOn)
    {
        glow.SetActive(isOn);
        crown.SetActive(isOn);
    }
}
