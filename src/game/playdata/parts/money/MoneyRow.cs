using Vyx.Engine;

namespace TorvakGym;

/// <summary>One currency in the player's purse.</summary>
public sealed class MoneyRow(MoneyRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<MoneyRow>
    {
        public T_Currency Flag;
        public double Amount;
        public double CumulAmount;

        public override void Initialize() => (Flag, Amount, CumulAmount) = (T_Currency.None, 0, 0);

        public override void Load(PlayDataSaveModule<MoneyRow> module)
        {
            var stored = (SaveModule)module;
            (Flag, Amount, CumulAmount) = (stored.Flag, stored.Amount, stored.CumulAmount);
        }

        public override void Overwrite(MoneyRow live) =>
            (Flag, Amount, CumulAmount) = (live.Flag, live.Amount, live.CumulAmount);
    }

    public T_Currency Flag { get; } = module.Flag;
    public double Amount { get; internal set; } = module.Amount;

    /// <summary>Everything ever gained; spending does not lower it.</summary>
    public double CumulAmount { get; internal set; } = module.CumulAmount;
}
