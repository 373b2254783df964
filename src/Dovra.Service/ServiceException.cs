namespace Dovra.Service;

/// <summary>The service cannot start. The message is one line, fit to show to whoever started it.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
