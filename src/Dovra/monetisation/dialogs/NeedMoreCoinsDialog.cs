namespace Dovra.Monetisation;

public sealed class NeedMoreCoinsDialog : Component
{
    public void show(int cost, string title, string adDescription, Action<bool> onComplete) => onComplete(false);
}
