namespace Stage;

/// <summary>A table that cannot be read. The message alone tells its author where to look.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);
