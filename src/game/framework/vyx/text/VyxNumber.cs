namespace Vyx.Engine;

/// <summary>Unit letters for long numbers.</summary>
public static class VyxNumber
{
    const int FirstLettered = 5;

    /// <summary>Nothing below five digits; then a to z, aa, ab and so on, one for each further digit.</summary>
    public static string DigitAlphabet(int digitLength)
    {
        if (digitLength < FirstLettered)
            return "";
        var (rounds, letter) = Math.DivRem(digitLength - FirstLettered, 26);
        return DigitAlphabet(FirstLettered + rounds - 1) + (char)('a' + letter);
    }
}
