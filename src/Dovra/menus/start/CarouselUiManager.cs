namespace Dovra.Menus;

/// <summary>Keeps the start screen's overlay for the current orientation active.</summary>
public sealed class CarouselUiManager : SimpleOrientationSwitcher;
