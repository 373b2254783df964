namespace Dovra.Engine;

/// <param name="Build">Fills the root, which is not yet active: nothing wakes until it returns.</param>
public sealed record SceneSpec(string Name, Action<Node> Build);

/// <summary>The app's scenes. A load takes effect at the start of the next frame.</summary>
public static class Stage
{
    private static SceneSpec[] known = [];
    private static SceneSpec? pending;

    public static Scene Active { get; private set; } = new(new("", _ => { }));

    public static void Load(string name) => pending = known.First(scene => scene.Name == name);

    public static void Reload() => pending = Active.Spec;

    internal static void Reset(SceneSpec[] scenes) => (known, pending) = (scenes, scenes[0]);

    internal static void LoadPending()
    {
        if (pending is not { } next)
            return;
        Unload();
        pending = null;
        Active = new(next);
        Active.Open();
    }

    internal static void Unload()
    {
        Active.Root.DestroyNow();
        App.Host.Audio.ReleaseAll();
        App.Host.Graphics.ReleaseAll();
    }
}
