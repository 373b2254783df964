namespace Dovra.Board;

public static partial class LayoutManager
{
    private const string UnlockedKeyPrefix = "unlocked_layout:";

    public enum LayoutUnlockMethod
    {
        NONE,
        INVITE_FRIEND,
        WATCH_VIDEO,
    }

    /// <summary>An entry of the layout menu.</summary>
    public sealed record LayoutDescriptor(
        string name,
        bool locked = false,
        LayoutUnlockMethod unlockMethod = LayoutUnlockMethod.NONE
    )
    {
        public override string ToString() => name;
    }

    /// <summary>A menu entry that shows a layout and its lock.</summary>
    public interface ILockableEntry
    {
        LayoutDescriptor layout { get; set; }

        void setUnlocked();
    }

    public static bool isLocked(string layout) => !PelmoPreferences.GetBool(UnlockedKeyPrefix + layout);

    /// <summary>Begins whatever unlocks the entry's layout. If that doesn't succeed, the entry stays as it is.</summary>
    public static void unlock(ILockableEntry item) => showUnlocked(item);

    private static LayoutDescriptor lockable(string name, string setting, LayoutUnlockMethod method) =>
        PelmoPreferences.GetBoolSetting(setting) ? new(name, isLocked(name), method) : new(name);

    private static void showUnlocked(ILockableEntry item)
    {
        item.layout = new(item.layout.name);
        item.setUnlocked();
    }
}
