namespace Dovra.Menus;

public sealed partial class Carousel
{
    public static bool inputEnabled { get; set; } = true;
}
