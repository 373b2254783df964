namespace Dovra.Game;

/// <summary>A set of instruction pages, of which one shows at a time.</summary>
public sealed class Instructions : Component
{
    public Node[] pages = [];

    public void refresh()
    {
        foreach (var (index, page) in pages.Index())
            page.SetActive(index == InstructionManager.index);
    }

    public void next() => turnTo(InstructionManager.index + 1);

    public void previous() => turnTo(InstructionManager.index - 1);

    protected override void OnEnable() => refresh();

    private void turnTo(int page)
    {
        InstructionManager.index = Math.Clamp(page, 0, pages.Length - 1);
        refresh();
    }
}

/// <summary>Turns every set of instructions back to its first page whenever they are opened.</summary>
public sealed class InstructionManager : Component
{
    public Instructions[] instructions = [];

    /// <summary>The page that every set shows.</summary>
    public static int index { get; set; }

    protected override void OnEnable()
    {
        index = 0;
        foreach (var set in instructions)
            set.refresh();
    }
}
