using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Dovra.Engine;

/// <summary>A behaviour on a node. An exception in a callback is logged and the frame goes on.</summary>
/// <remarks>Its kinds keep their own steps in a native build, where they are looked up to learn which ones to call.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, Steps> stepsOf = new();

    private List<Routine>? routines;
    private bool awake;
    private bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off does not end its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    /// <summary>Runs the steps up to their first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (Node is not { IsActive: true })
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(earlier => earlier.IsDone);
        routines.Add(routine);
        Stage.Active.Run(routine);
        return routine;
    }

    public void StopAllRoutines() => routines?.ForEach(routine => routine.Stop());

    /// <summary>Once, the first time the node is active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, tween and routine, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnDisable() { }

    /// <summary>When the node is destroyed or the scene ends, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal bool IsListed { get; set; }

    /// <summary>Orders the components in the lists of the scene: a later listing is a higher number.</summary>
    internal long ListedAt { get; set; }

    internal bool IsStarted => started;

    /// <summary>The steps that this type of component has code for; the scene visits it only for those.</summary>
    internal Steps Takes
    {
        get
        {
            var type = GetType();
            return stepsOf.TryGetValue(type, out var steps) ? steps : stepsOf[type] = StepLookup.Of(type);
        }
    }

    internal void Wake()
    {
        if (awake || !Node.IsActive)
            return;
        awake = true;
        Log.Guard(OnWake);
    }

    internal void SyncEnabled()
    {
        var shouldRun = awake && Enabled && Node.IsActive;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        Looks.Changed();
        if (shouldRun)
            Stage.Active.List(this);
        else
            Stage.Active.Stopped();
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(OnStart);
    }

    internal void Frame()
    {
        Start();
        if (IsRunning)
            Log.Guard(this, static self => self.OnFrame());
    }

    internal void LateFrame()
    {
        Start();
        if (IsRunning)
            Log.Guard(this, static self => self.OnLateFrame());
    }

    internal void Focus(bool hasFocus)
    {
        if (IsRunning)
            Log.Guard(hasFocus, OnFocus);
    }

    internal void Dispose()
    {
        if (awake)
            Log.Guard(OnDestroy);
    }

    /// <summary>
    /// Reads off a type of component which steps it has code for. It is a class of its own because the steps that
    /// the type's annotation keeps may not themselves ask for the annotation.
    /// </summary>
    private static class StepLookup
    {
        public static Steps Of(
            [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type
        ) =>
            (Overrides(type, nameof(OnFrame)) ? Steps.Frame : Steps.None)
            | (Overrides(type, nameof(OnLateFrame)) ? Steps.LateFrame : Steps.None);

        private static bool Overrides(
            [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type,
            string step
        ) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }
}

[Flags]
internal enum Steps
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
}
