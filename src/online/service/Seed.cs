/*
 * Reads a new backend's public entries and the welcome gift from resources embedded in the
 * assembly; Database stores the entries, while PostOffice consults the gift when sending and
 * listing.
 */
namespace Vellmor.Online;

/// <summary>What a new backend starts with, from content/backend.</summary>
static class Seed
{
    public static readonly string[] PublicKeys = ["CONFIGURATION", "NOTIFICATION", "FWORDLIST"];

    public static IEnumerable<(string Key, string Value)> PublicEntries =>
        PublicKeys.Select(key => (key, Read($"{key}.txt")));

    /// <summary>
    /// Parsed once, as the type initialises, so a malformed file fails every use of Seed.
    /// </summary>
    public static WelcomeGift Welcome { get; } =
        Wire.TryRead<WelcomeGift>(Read("welcome.json")) ?? throw new InvalidDataException("welcome.json is malformed.");

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Seed).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}

sealed record WelcomeGift(string ItemCode, double Count, double Days, Dictionary<BackendLanguage, string> Messages);
