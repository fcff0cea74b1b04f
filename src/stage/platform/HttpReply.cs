namespace Stage;

/// <summary>How a request ended. The status is 0 when no reply came: no network, a refusal or a time-out.</summary>
public sealed class HttpReply(int status, string text = "", params (string Name, string Value)[] headers)
{
    public int Status => status;
    public string Text => text;
    public bool Succeeded => Error == null;

    /// <summary>Why there was no reply, or the status of an unsuccessful one; null after a success.</summary>
    public string? Error { get; private init; } = status is >= 200 and < 300 ? null : $"HTTP {status}";

    public static HttpReply None(string reason) => new(0) { Error = reason };

    /// <summary>The header of that name, in any case; null when the reply has none.</summary>
    public string? Header(string name) =>
        headers.FirstOrDefault(header => name.Equals(header.Name, StringComparison.OrdinalIgnoreCase)).Value;
}
