using System.Text.Json.Nodes;

namespace Vellmor.Online;

/// <summary>The backend's answer to one request.</summary>
public sealed class BackendReply
{
    public const string SuccessStatus = "success";
    public const string FailureStatus = "failure";

    readonly Body _body;

    BackendReply(Body body, string? json = null) => (_body, Json) = (body, json ?? Wire.Write(body));

    public string Status => _body.Status;
    public bool Succeeded => Status == SuccessStatus;

    /// <summary>One of <see cref="BackendError"/>; empty on success.</summary>
    public string ErrorCode => _body.ErrorCode;

    /// <summary>The raw reply. Never log that of an account link: it holds the access token.</summary>
    public string Json { get; }

    public JsonObject Values => _body.Values;

    /// <summary>A value as text; empty when the reply has none of that name.</summary>
    public string this[string name] => Values[name]?.ToString() ?? "";

    /// <summary>A list value, each entry with its values as text. An entry of another shape is empty.</summary>
    public IEnumerable<Dictionary<string, string>> Entries(string name) =>
        (Values[name] as JsonArray ?? []).Select(entry =>
            (entry as JsonObject ?? []).ToDictionary(value => value.Key, value => value.Value?.ToString() ?? "")
        );

    internal static BackendReply Success(JsonObject? values = null) => new(new(SuccessStatus, "", values ?? []));

    internal static BackendReply Failure(string errorCode) => new(new(FailureStatus, errorCode, []));

    internal static BackendReply Parse(string json) =>
        Wire.TryRead<Body>(json) is { } body ? new(body, json) : Failure(BackendError.NoAnswer);

    sealed record Body(string Status, string ErrorCode, JsonObject Values);
}
