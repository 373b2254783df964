namespace Dovra.Game;

/// <summary>The room at the window's edges, in canvas units, that a fitted board leaves to the HUD.</summary>
public static class HudMargins
{
    /// <summary>Left and right, in landscape.</summary>
    public const float Side = 144;

    /// <summary>In portrait.</summary>
    public const float Top = 144;

    /// <summary>In portrait.</summary>
    public const float Bottom = 144;

    /// <summary>The table's wooden rim, all round; it lies inside the other margins.</summary>
    public const float Rim = 12;

    /// <summary>Where the HUD begins, just inside the rim.</summary>
    public const float Edge = Rim + Theme.Tight;
}
