namespace Dovra.Widgets;

/// <summary>The particles with which screens celebrate. Each screen adapts them with <c>with</c>.</summary>
public static class Flourishes
{
    /// <summary>Golden glints that fly apart; the caller says how many.</summary>
    public static ParticleStyle Sparkles =>
        new()
        {
            Texture = Assets.Image("effects/twinkle"),
            Life = (0.5f, 0.8f),
            Size = (24, 56),
            Scatter = new(520, 520, 0),
            Drag = 2.5f,
            Colors = [Theme.Gold, Theme.Ivory],
            Additive = true,
        };

    /// <summary>A picture from <c>images/effects</c>, thrown up from a banner and slow to fall.</summary>
    public static ParticleStyle Shower(string effect, int count) =>
        new()
        {
            Texture = Assets.Image($"effects/{effect}"),
            Burst = count,
            Life = (1.8f, 3),
            Size = (20, 44),
            Box = new(400, 40, 0),
            Velocity = new(0, -120, 0),
            Scatter = new(1000, 520, 0),
            Gravity = new(0, 420, 0),
            Drag = 1.8f,
            Angle = (0, 360),
            Spin = (-160, 160),
        };
}
