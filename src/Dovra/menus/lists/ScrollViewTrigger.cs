namespace Dovra.Menus;

/// <summary>The arrow buttons of a scroll view: each gives the content a push.</summary>
/// <param name="scrollAmount">In units a second.</param>
public sealed class ScrollViewTrigger(ScrollView scrollView, int scrollAmount)
{
    public void onLeftClick() => scrollView.Push(-scrollAmount);

    public void onRightClick() => scrollView.Push(scrollAmount);
}
