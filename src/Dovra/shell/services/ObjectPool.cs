namespace Dovra.Shell;

/// <summary>The rows of a list, reused from one refresh to the next.</summary>
public sealed class ObjectPool<T>(Func<T> template)
    where T : Node
{
    private readonly List<T> objects = [];
    private Stack<T> availableObject = [];

    /// <summary>An active row, last among its siblings. A reused row keeps the parent it has.</summary>
    /// <param name="parent">Of a new row; null is the scene's root.</param>
    public T getObject(Node? parent)
    {
        var row = takeFreeRow() ?? makeRow(parent ?? Stage.Active.Root);
        row.SetSiblingIndex(int.MaxValue);
        row.SetActive(true);
        return row;
    }

    public void returnAllObjects()
    {
        objects.RemoveAll(row => row.IsDestroyed);
        availableObject = new(objects);
        objects.ForEach(row => row.SetActive(false));
    }

    private T? takeFreeRow()
    {
        while (availableObject.TryPop(out var row))
            if (!row.IsDestroyed)
                return row;
        return null;
    }

    private T makeRow(Node parent)
    {
        var row = template();
        objects.Add(row);
        return parent.Add(row);
    }
}
