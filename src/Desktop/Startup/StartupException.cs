namespace Pickpaw.Desktop;

/// <summary>The game cannot start, for a reason the player can mend. The message is one line that says how.</summary>
internal sealed class StartupException(string message) : Exception(message);
