namespace Dovra.Shell;

/// <summary>A hint's bubble in one copy of a screen.</summary>
public sealed class UiInfoHelper(Bubble bubble)
{
    public Button button => bubble.Button;

    public void show(bool shown) => bubble.SetActive(shown);
}
