/*
 * Reads the stored consent strings into static fields and answers from them whether ads, and
 * personalised ads, may be shown. The answers are a snapshot: SetData runs once on first use and
 * must be called again after the stored consent changes. The ad checks do not look at IsGDPR, so a
 * caller has to ask that separately.
 */
namespace TorvakEngine.Ad;

/// <summary>What the consent form left on the device, in the terms of IAB TCF v2.</summary>
public static class CurrentGdpr
{
    const int AdVendor = 755;

    /// <summary>
    /// For these purposes either consent or legitimate interest will do, while those in the next
    /// list need consent.
    /// </summary>
    static readonly int[] AdPurposes = [2, 7, 9, 10];
    static readonly int[] PersonalizationPurposes = [1, 3, 4];

    static bool _isGdprOn;
    static string _purposeConsent = "";
    static string _vendorConsent = "";
    static string _vendorLi = "";
    static string _purposeLi = "";
    static string _partnerConsent = "";

    /// <summary>
    /// Runs before the first use of any member, so the online services must have been started by
    /// then; otherwise Services throws and the class cannot be used.
    /// </summary>
    static CurrentGdpr() => SetData();

    static bool HasVendorConsent => HasAttribute(_vendorConsent, AdVendor);

    public static void SetData()
    {
        var stored = OnlineHost.Services.Consent;
        var applies = stored.GetInt("IABTCF_gdprApplies");
        Log.Info($"[GDPR] Applies: {applies}");
        // Only a stored 1 counts as applying.
        _isGdprOn = applies == 1;
        _purposeConsent = Read("IABTCF_PurposeConsents", "PurposeConsents");
        _vendorConsent = Read("IABTCF_VendorConsents", "VendorConsents");
        _vendorLi = Read("IABTCF_VendorLegitimateInterests", "VendorLI");
        _purposeLi = Read("IABTCF_PurposeLegitimateInterests", "PurposeLI");
        _partnerConsent = Read("IABTCF_AddtlConsent", "AddtlConsent");

        string Read(string key, string label)
        {
            var value = stored.GetString(key);
            Log.Info($"[GDPR] {label}: {value}");
            return value;
        }
    }

    public static bool IsGDPR() => _isGdprOn;

    public static bool CanAdShow() =>
        HasConsentOrLegitimateInterestFor(
            AdPurposes,
            _purposeConsent,
            _purposeLi,
            HasVendorConsent,
            HasAttribute(_vendorLi, AdVendor)
        );

    /// <summary>
    /// Stricter than CanAdShow, which it includes: the vendor's consent and purposes 1, 3 and 4 are
    /// needed on top.
    /// </summary>
    public static bool CanShowPersonalizedAds() =>
        HasConsentFor(PersonalizationPurposes, _purposeConsent, HasVendorConsent) && CanAdShow();

    public static bool IsPartnerConsent(string partnerID) => _partnerConsent.Contains(partnerID);

    /// <summary>Whether a bit of a consent string is set; they count from 1.</summary>
    public static bool HasAttribute(string? text, int index) => text?.ElementAtOrDefault(index - 1) == '1';

    /// <summary>
    /// Every purpose must be consented to. A string too short to reach a purpose's position counts
    /// as a refusal.
    /// </summary>
    public static bool HasConsentFor(IEnumerable<int> purposes, string purposeConsent, bool hasVendorConsent) =>
        hasVendorConsent && purposes.All(purpose => HasAttribute(purposeConsent, purpose));

    /// <summary>
    /// Each purpose may rest on a different basis, but a basis counts only if the vendor holds it
    /// too. With purposes 2 and 7, consent "01" and interest "0000001", 2 passes by consent and 7
    /// by interest when both vendor flags are true; without the vendor's interest, 7 fails and so
    /// does the whole check.
    /// </summary>
    public static bool HasConsentOrLegitimateInterestFor(
        IEnumerable<int> purposes,
        string purposeConsent,
        string purposeLI,
        bool hasVendorConsent,
        bool hasVendorLI
    ) =>
        purposes.All(purpose =>
            (hasVendorLI && HasAttribute(purposeLI, purpose))
            || (hasVendorConsent && HasAttribute(purposeConsent, purpose))
        );
}
