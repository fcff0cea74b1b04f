/*
 * Builds a growing random number and logs it at each length, shortened with letters from VyxNumber
 * once it has six digits.
 */
using System.Globalization;

namespace Vyx.Engine;

/// <summary>Logs a number with its unit letters as it grows to three hundred digits.</summary>
public sealed class VyxNumberTester : Component
{
    static readonly int[] Digits = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    static int AnyDigit => Digits[Rng.Range(0, Digits.Length)];

    protected override void OnStart()
    {
        double value = AnyDigit;
        for (var i = 0; i < 300; i++, value = value * 10 + AnyDigit)
        {
            // Splits off fifteen leading digits and the exponent: 1234567 gives 123456700000000
            // and 6, which is logged as 123.45b.
            var parts = value.ToString("E14", CultureInfo.InvariantCulture).Replace(".", "").Split('E');
            var (digits, exponent) = (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture));
            Log.Info(
                exponent <= 4
                    ? digits[..(exponent + 1)]
                    : $"{digits[..3]}.{digits[3..5]}{VyxNumber.DigitAlphabet(exponent)}"
            );
        }
    }
}
