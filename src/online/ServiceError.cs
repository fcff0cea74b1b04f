namespace Vellmor.Online;

/// <summary>Why a step of the ads, consent or sign-in service failed.</summary>
public sealed record ServiceError(string Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
