namespace Dovra.Menus;

/// <summary>The arrow buttons of a scroll view: each gives the content a push.</summary>
/// <param name="scrollAmount">In units a second.</param>
public sealed class ScrollViewTrigger(ScrollView scrollView, int scrollAmount)
{
    public void onLeftClick() => scroll(scrollAmount);

    public void onRightClick() => scroll(-scrollAmount);

    /// <param name="amount">Positive pushes the content to the right.</param>
    public void scrollHorizontal(float amount) => scrollView.Push(-amount);

    /// <param name="amount">Positive pushes the content up.</param>
    public void scrollVertical(float amount) => scrollView.Push(amount);

    private void scroll(float amount)
    {
        if (scrollView.Axis == Axis.Horizontal)
            scrollHorizontal(amount);
        else
            scrollVertical(amount);
    }
}
