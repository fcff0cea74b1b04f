namespace Stage;

/// <summary>The game cannot start. The message is one plain sentence for the player; show it and nothing else.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
