namespace Dovra.Desktop;

/// <summary>A file of lines that, once full, becomes <c>NAME.old</c> and starts anew. Safe to use from any thread.</summary>
internal sealed class BoundedFile(string path, long largestSize = 1 << 20)
{
    private readonly Lock turn = new();

    /// <summary>A line that can't be written is dropped: a full disk must not end the game.</summary>
    public void Append(string line)
    {
        lock (turn)
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= largestSize)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
