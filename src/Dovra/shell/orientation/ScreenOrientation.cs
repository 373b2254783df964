namespace Dovra.Shell;

/// <summary>Screens are only ever told <see cref="Portrait"/> or <see cref="LandscapeLeft"/>.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
