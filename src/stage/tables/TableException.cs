namespace Stage;

/// <summary>A table that cannot be read. The message alone tells its author where to look.</summary>
public sealed class TableException(string file, string message, Exception? cause = null)
    : ContentException(file, message, cause);
