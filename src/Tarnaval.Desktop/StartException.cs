namespace Tarnaval.Desktop;

/// <summary>The game cannot start, for a reason that one line can tell the player.</summary>
public sealed class StartException(string message) : Exception(message);
