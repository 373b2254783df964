namespace Dovra.Engine;

/// <summary>One loaded scene: its tree, and everything that runs in it and ends with it.</summary>
public sealed class Scene
{
    // Whatever ran since the last end of frame, in the order of listing; and, in the same order, those of them yet to
    // start, and those that have a frame or a late frame step. A frame visits only those last three. The views among
    // them are listed apart too, for drawing and the pointer.
    private readonly List<Component> running = [];
    private readonly List<Component> viewing = [];
    private readonly List<Component> waiting = [];
    private readonly List<Component> framing = [];
    private readonly List<Component> lateFraming = [];
    private readonly List<Routine> routines = [];
    private readonly List<Node> doomed = [];
    private readonly List<IView> drawn = [];
    private long listings;

    /// <summary>A component has stopped running since the lists were last pruned.</summary>
    private bool stopped;

    internal Scene(SceneSpec spec) => (Spec, Root) = (spec, new(spec.Name));

    public string Name => Spec.Name;
    public Node Root { get; }

    internal SceneSpec Spec { get; }
    internal List<Tween> Tweens { get; } = [];
    internal PointerRouter Router { get; } = new();

    /// <summary>Lists the cameras and free-standing canvases that are on, from back to front.</summary>
    internal void Views(List<IView> views)
    {
        views.Clear();
        foreach (var component in viewing)
            if (component.IsRunning && component is IView { IsShown: true } view)
                views.InsertByDepth(view);
    }

    internal void Open()
    {
        Log.Guard(Root, Spec.Build);
        Root.IsLiveRoot = true;
        Root.Refresh();
        ForEach(waiting, component => component.Start());
    }

    internal void Step()
    {
        DropStarted();
        ForEach(waiting, component => component.Start());
        Visit(framing, component => component.Frame());
        ForEach(Tweens, tween => tween.Step());
        ForEach(routines, routine => routine.Resume(atEndOfFrame: false));
        Visit(lateFraming, component => component.LateFrame());
    }

    internal void Draw(DrawList frame)
    {
        // Textures are filled before the screen shows them.
        Views(drawn);
        foreach (var view in drawn)
            if (view.Target is not null)
                Log.Guard((view, frame), static draw => draw.view.Draw(draw.frame));
        foreach (var view in drawn)
            if (view.Target is null)
                Log.Guard((view, frame), static draw => draw.view.Draw(draw.frame));
    }

    internal void EndFrame()
    {
        ForEach(routines, routine => routine.Resume(atEndOfFrame: true));
        ForEach(doomed, node => node.DestroyNow());
        doomed.Clear();
        routines.RemoveAll(routine => routine.IsDone);
        Tweens.RemoveAll(tween => tween.IsDone);
        // In most frames no component stops, so the lists are pruned only after one has.
        if (stopped)
        {
            stopped = false;
            running.RemoveAll(component => !(component.IsListed = component.IsRunning));
            framing.RemoveAll(component => !component.IsListed);
            lateFraming.RemoveAll(component => !component.IsListed);
            viewing.RemoveAll(component => !component.IsListed);
        }
        waiting.RemoveAll(component => !component.IsListed || component.IsStarted);
    }

    internal void Stopped() => stopped = true;

    internal void Focus(bool hasFocus) => ForEach(running, component => component.Focus(hasFocus));

    internal void List(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        component.ListedAt = ++listings;
        running.Add(component);
        if (!component.IsStarted)
            waiting.Add(component);
        if (component.Takes.HasFlag(Steps.Frame))
            framing.Add(component);
        if (component.Takes.HasFlag(Steps.LateFrame))
            lateFraming.Add(component);
        if (component is IView)
            viewing.Add(component);
    }

    internal void Run(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
    }

    internal void Doom(Node node) => doomed.Add(node);

    /// <summary>
    /// Steps the components of one list and starts those waiting, all in the order of listing: as a visit of everything
    /// running would, whose step starts a component before it steps. Also visits what the visits add.
    /// </summary>
    private void Visit(List<Component> stepping, Action<Component> step)
    {
        DropStarted();
        var (next, nextWaiting) = (0, 0);
        while (next < stepping.Count || nextWaiting < waiting.Count)
        {
            if (
                nextWaiting < waiting.Count
                && (next == stepping.Count || waiting[nextWaiting].ListedAt < stepping[next].ListedAt)
            )
            {
                waiting[nextWaiting++].Start();
                continue;
            }
            if (nextWaiting < waiting.Count && waiting[nextWaiting] == stepping[next])
                nextWaiting++;
            step(stepping[next++]);
        }
    }

    private void DropStarted() => waiting.RemoveAll(component => component.IsStarted);

    /// <summary>Also visits what the visits add.</summary>
    private static void ForEach<T>(List<T> items, Action<T> visit)
    {
        for (var i = 0; i < items.Count; i++)
            visit(items[i]);
    }
}
