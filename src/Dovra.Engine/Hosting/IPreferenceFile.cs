namespace Dovra.Engine;

public interface IPreferenceFile
{
    /// <summary>The file's text, or null if there is no file.</summary>
    string? Read();

    /// <summary>Replaces the file atomically.</summary>
    void Write(string text);

    /// <summary>Moves an unreadable file out of the way, so that it is never overwritten.</summary>
    void SetAside();
}
