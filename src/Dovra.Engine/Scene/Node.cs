namespace Dovra.Engine;

/// <summary>
/// An object of the scene tree. It is active when it and all its ancestors are and the tree hangs in the running scene,
/// so a detached tree can be built in peace: its components wake when it is attached.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsLiveRoot { get; set; }

    /// <summary>Counts the changes to any tree: to who hangs where, to what is switched on, to the components.</summary>
    internal static int TreeVersion { get; private set; }

    private static void TreeChanged()
    {
        TreeVersion++;
        Looks.Changed();
    }

    /// <summary>Takes effect inside the call: components wake, and are enabled or disabled, before it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
            TreeChanged();
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <inheritdoc cref="Add"/>
    public void AddRange(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        TreeChanged();
        Moved();
        Refresh();
    }

    /// <summary>Moves the node among its siblings; later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        TreeChanged();
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        TreeChanged();
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        // Asked in frames that draw nothing, so without an enumerator.
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The components of a type on this node and below it.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false) =>
        Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and its descendants, parents first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        Collect(this, nodes, includeInactive);
        return nodes;
    }

    // Walked by the cameras and by every search for components, so without a delegate for each node.
    private static void Collect(Node node, List<Node> nodes, bool includeInactive)
    {
        if (!includeInactive && !node.ActiveSelf)
            return;
        nodes.Add(node);
        for (var i = 0; i < node.children.Count; i++)
            Collect(node.children[i], nodes, includeInactive);
    }

    /// <summary>This node, its parent, and so on up.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Removes the node and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.Active.Doom(this);

    /// <summary>Hides the node now and destroys it at the end of the frame.</summary>
    public void Discard()
    {
        SetActive(false);
        Destroy();
    }

    /// <summary>Discards every child.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Discard();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal List<Component> Components => components;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsLiveRoot = false;
        SetParent(null);
        foreach (var node in Tree(includeInactive: true))
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.Dispose();
        }
    }

    internal void Refresh()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = new List<Component>();
        Propagate(affected);
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.SyncEnabled());
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsLiveRoot);

    private void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        if (!IsActive)
            components.ForEach(component => component.StopAllRoutines());
        foreach (var child in children)
            child.Propagate(affected);
    }
}
