namespace Dovra.Account;

/// <summary>The marker that says a challenge or a rematch is waiting.</summary>
public sealed class RequestIndicator : Component
{
    public void show() => Node.SetActive(true);

    public void hide() => Node.SetActive(false);
}
