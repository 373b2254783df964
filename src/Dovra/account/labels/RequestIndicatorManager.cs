namespace Dovra.Account;

/// <summary>Shows and hides the markers of both orientations together.</summary>
public sealed class RequestIndicatorManager
{
    private readonly List<RequestIndicator> indicators = [];

    /// <summary>A marker for the corner of the button that opens the match list; make one for each copy of that button.</summary>
    public Widget newIndicator()
    {
        indicators.Add(new());
        return Alert().Named("request indicator").Hidden().With(indicators[^1]);
    }

    public void show() => indicators.ForEach(indicator => indicator.show());

    public void hide() => indicators.ForEach(indicator => indicator.hide());
}
