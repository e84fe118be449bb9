namespace Tarnaval.Driver;

/// <summary>The game did not do what the driver needed of it.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
