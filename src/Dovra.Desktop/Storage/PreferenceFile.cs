/*
 * Keeps preferences in one UTF-8 text file that is replaced as a whole; Read gives null while
 * there is none.
 */
using System.Text;

namespace Dovra.Desktop;

internal sealed class PreferenceFile(string path) : IPreferenceFile
{
    public string? Read() => File.Exists(path) ? File.ReadAllText(path) : null;

    public void Write(string text) => AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));

    public void SetAside()
    {
        // Takes the lowest free number, so files set aside earlier are kept.
        var free = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        File.Move(path, free);
    }
}
