namespace Dovra.Engine;

/// <summary>A button with two states. Whoever builds it shows the state, from <see cref="Changed"/>.</summary>
public class Toggle : Button
{
    /// <summary>Raised by every change, from code too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Looks.Changed();
            Log.Guard(value, Changed);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
