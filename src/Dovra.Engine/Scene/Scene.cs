namespace Dovra.Engine;

/// <summary>One loaded scene: its tree, and everything that runs in it and ends with it.</summary>
public sealed class Scene
{
    private readonly List<Component> running = [];
    private readonly List<Routine> routines = [];
    private readonly List<Node> doomed = [];

    internal Scene(SceneSpec spec) => (Spec, Root) = (spec, new(spec.Name));

    public string Name => Spec.Name;
    public Node Root { get; }

    internal SceneSpec Spec { get; }
    internal List<Tween> Tweens { get; } = [];
    internal PointerRouter Router { get; } = new();

    /// <summary>The cameras and free-standing canvases that are on, from back to front.</summary>
    internal List<IView> Views()
    {
        var views = new List<IView>();
        foreach (var component in running)
            if (component.IsRunning && component is IView { IsShown: true } view)
                views.InsertByDepth(view);
        return views;
    }

    internal void Open()
    {
        Log.Guard(Root, Spec.Build);
        Root.IsLiveRoot = true;
        Root.Refresh();
        ForEach(running, component => component.Start());
    }

    internal void Step()
    {
        ForEach(running, component => component.Start());
        ForEach(running, component => component.Frame());
        ForEach(Tweens, tween => tween.Step());
        ForEach(routines, routine => routine.Resume(atEndOfFrame: false));
        ForEach(running, component => component.LateFrame());
    }

    internal void Draw(DrawList frame)
    {
        // Textures are filled before the screen shows them.
        var views = Views();
        foreach (var view in views)
            if (view.Target is not null)
                Log.Guard(frame, view.Draw);
        foreach (var view in views)
            if (view.Target is null)
                Log.Guard(frame, view.Draw);
    }

    internal void EndFrame()
    {
        ForEach(routines, routine => routine.Resume(atEndOfFrame: true));
        ForEach(doomed, node => node.DestroyNow());
        doomed.Clear();
        routines.RemoveAll(routine => routine.IsDone);
        Tweens.RemoveAll(tween => tween.IsDone);
        running.RemoveAll(component => !(component.IsListed = component.IsRunning));
    }

    internal void Focus(bool hasFocus) => ForEach(running, component => component.Focus(hasFocus));

    internal void List(Component component)
    {
        if (!component.IsListed)
            running.Add(component);
        component.IsListed = true;
    }

    internal void Run(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
    }

    internal void Doom(Node node) => doomed.Add(node);

    /// <summary>Also visits what the visits add.</summary>
    private static void ForEach<T>(List<T> items, Action<T> visit)
    {
        for (var i = 0; i < items.Count; i++)
            visit(items[i]);
    }
}
