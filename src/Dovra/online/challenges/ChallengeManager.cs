namespace Dovra.Online;

public sealed class ChallengeManager : Component
{
    public void show() { }

    public void hide() { }
}
