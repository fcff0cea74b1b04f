/*
 * Holds one currency's balance and lifetime gain, with Flag as the key that identifies the row in
 * a save. It knows no owner, so it neither marks the save dirty nor raises events; MoneyPlayData
 * does both around its writes.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>One currency in the player's purse.</summary>
public sealed class MoneyRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, MoneyRow>
    {
        public static readonly SavedFields<SaveModule, MoneyRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Flag, T_Currency.None, live => live.Flag, (live, v) => live.Flag = v },
            { SavedKind.Money, m => ref m.Amount, 0, live => live.Amount, (live, v) => live.Amount = v },
            { SavedKind.Money, m => ref m.CumulAmount, 0, live => live.CumulAmount, (live, v) => live.CumulAmount = v },
        };

        public T_Currency Flag;
        public double Amount;
        public double CumulAmount;

        protected override SavedFields<SaveModule, MoneyRow> Description => Fields;
    }

    public MoneyRow(SaveModule module) => SaveModule.Fields.Fill(module, this);

    public T_Currency Flag { get; private set; }
    /// <summary>
    /// Gaining 100 and then spending 30 through MoneyPlayData leaves 70 here and 100 in
    /// CumulAmount.
    /// </summary>
    public double Amount { get; internal set; }

    /// <summary>Everything ever gained; spending does not lower it.</summary>
    public double CumulAmount { get; internal set; }
}
