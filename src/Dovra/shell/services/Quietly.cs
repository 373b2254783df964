namespace Dovra.Shell;

internal static class Quietly
{
    /// <summary>Runs work on behalf of an outside service, whose failure must not disturb the game.</summary>
    public static void run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is not OutOfMemoryException) { }
    }
}
