namespace Dovra.Monetisation;

public sealed class Shop : Component
{
    public void show(Action? onComplete = null) => onComplete?.Invoke();
}
