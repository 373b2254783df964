namespace Dovra.Game;

/// <summary>Picks at random, but not what it picked last unless there is nothing else.</summary>
/// <param name="drawBelow">Draws a number from 0 up to, but without, its argument.</param>
internal sealed class FreshPick(Func<int, int> drawBelow)
{
    private int previous = -1;

    public int next(int count)
    {
        int[] choices = [.. Enumerable.Range(0, count).Where(index => index != previous)];
        return previous = choices.Length > 0 ? choices[drawBelow(choices.Length)] : 0;
    }
}

/// <summary>What one dragon leaves for the next, whichever effect that belongs to.</summary>
internal sealed class DragonHistory
{
    public readonly FreshPick drawing = new(count => Dice.Range(0, count));
    public readonly FreshPick flight = new(Utils.random.Next);
    public bool mirrored;
}

/// <summary>Shows one of its dragons while it is active.</summary>
internal sealed class DragonController(List<Node> dragons) : Component
{
    protected override void OnEnable() =>
        dragons.ElementAtOrDefault(App.Shared<DragonHistory>().drawing.next(dragons.Count))?.SetActive(true);

    protected override void OnDisable() => dragons.ForEach(dragon => dragon.SetActive(false));
}

/// <summary>Plays one of its clips each time it is activated.</summary>
internal sealed class DragonEffectAnimSelector(ClipPlayer anim, Clip[] clips) : Component
{
    protected override void OnEnable() =>
        anim.Play(clips.ElementAtOrDefault(App.Shared<DragonHistory>().flight.next(clips.Length)));
}
