namespace Dovra.Desktop;

/// <summary>A reason why the program can't run, worded as the one line that the user gets to see.</summary>
internal sealed class LaunchException(string message) : Exception(message);
