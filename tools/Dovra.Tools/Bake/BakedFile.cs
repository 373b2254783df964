namespace Dovra.Tools.Bake;

internal static class BakedFile
{
    /// <summary>Leaves a file that already holds these bytes alone, so that a bake triggers no needless rebuild.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (File.Exists(path) && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"  {path}");
    }
}
