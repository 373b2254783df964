namespace Dovra.Menus;

/// <summary>Darkens the screen and takes its input while a video or an invitation is up.</summary>
public sealed class LayoutMenuBlackoutCanvas : Component
{
    public LayoutMenuBlackoutCanvas() => instance = this;

    public static LayoutMenuBlackoutCanvas instance { get; private set; } = null!;
}
