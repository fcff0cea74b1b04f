namespace Vellmor.Online;

/// <summary>Ends a request with one of <see cref="BackendError"/> and undoes whatever it had changed.</summary>
sealed class Refusal(string errorCode) : Exception($"Refused with {errorCode}.")
{
    public string ErrorCode => errorCode;
}
