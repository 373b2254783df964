namespace Dovra.Shell;

/// <summary>The picture of a toggle that switches something off: a toggle that is on shows the "off" picture.</summary>
public sealed class ToggleButton(Picture target, Texture onSprite, Texture offSprite)
{
    public void onChange(bool state) => target.Texture = state ? offSprite : onSprite;
}
