using System.Security.Cryptography;
using System.Text;

namespace Vellmor.Online;

static class Secrets
{
    public const int Length = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>Our secrets are random and cannot be guessed from a list, so a plain hash is enough.</summary>
    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
