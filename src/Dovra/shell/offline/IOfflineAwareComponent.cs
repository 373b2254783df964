namespace Dovra.Shell;

/// <summary>A widget that greys out while the player has no session with the web service.</summary>
public interface IOfflineAwareComponent
{
    void setOffline();
    void setOnline();
}
