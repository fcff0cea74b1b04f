using Vellmor.Online;
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The player's balances. All earning and spending goes through here.</summary>
public sealed class MoneyPlayData : VyxSaveData<MoneyPlayData, MoneyPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, MoneyPlayData>
    {
        public static readonly SavedFields<SaveModule, MoneyPlayData> Fields = new()
        {
            {
                SavedKind.Money,
                m => ref m.CashHighRecord,
                0,
                live => live.CashHighRecord,
                (live, v) => live.CashHighRecord = v
            },
            {
                m => ref m.Rows,
                () =>
                    Enum.GetValues<T_Currency>()
                        .Where(currency => currency != T_Currency.None)
                        .Select(currency => new MoneyRow.SaveModule { Flag = currency }),
                row => row.Flag,
                (live, currency) => live.GetRow(currency),
                (m, live) => live.Rows = m.Rows.ConvertAll(row => new MoneyRow(row))
            },
        };

        public double CashHighRecord;
        public List<MoneyRow.SaveModule> Rows = [];

        protected override SavedFields<SaveModule, MoneyPlayData> Description => Fields;
    }

    Dictionary<T_Currency, MoneyRow> _byCurrency = [];

    public static event Action<Payment>? OnDisplayPlusMoney;
    public static event Action<T_Currency, double>? OnShowGetMoneyPanel;
    public static event Action<T_Currency, double>? OnAddMoney;
    public static event Action<T_Currency, double>? OnSubtractMoney;

    /// <summary>Carries the new balance; the other events carry the amount moved.</summary>
    public static event Action<T_Currency, double>? OnChangedMoney;

    public const string Key = "Money";
    public override string SaveKey => Key;

    /// <summary>The most cash ever held straight after earning some.</summary>
    public double CashHighRecord { get; set; }
    public IReadOnlyList<MoneyRow> Rows { get; private set; } = [];

    public MoneyRow GetRow(T_Currency currency) => _byCurrency[currency];

    public double Get(T_Currency currency) => GetRow(currency).Amount;

    public bool HasEnough(T_Currency currency, double amount) => amount <= Get(currency);

    public bool HasEnough(Payment payment) => HasEnough(payment.Currency, payment.Amount);

    /// <summary>Each payment is weighed against the whole balance; two of one currency are not summed.</summary>
    public bool HasEnough(Payment[] payments) => payments.All(HasEnough);

    public void Add(Payment payment, bool with_popup = false) => Add(payment.Currency, payment.Amount, with_popup);

    /// <summary>The balance and the total stop at the largest amount the game holds; an amount that is no number is ignored.</summary>
    public void Add(T_Currency currency, double amount, bool with_popup = false)
    {
        if (IsNoNumber(currency, amount, "added"))
            return;
        amount = Math.Clamp(amount, -Amounts.Largest, Amounts.Largest);
        var row = GetRow(currency);
        row.Amount = Amounts.Sum(row.Amount, amount);
        if (amount > 0)
            row.CumulAmount = Amounts.Sum(row.CumulAmount, amount);
        if (currency == T_Currency.Cash)
            CashHighRecord = Math.Max(CashHighRecord, row.Amount);

        OnDisplayPlusMoney?.Invoke(new(currency, amount));
        OnAddMoney?.Invoke(currency, amount);
        OnChangedMoney?.Invoke(currency, Get(currency));
        if (with_popup)
            OnShowGetMoneyPanel?.Invoke(currency, amount);
        SetDirty();
    }

    public void Subtract(Payment payment) => Subtract(payment.Currency, payment.Amount);

    public void Subtract(Payment[] payments) => Array.ForEach(payments, Subtract);

    /// <summary>Does not look at the balance: ask <see cref="HasEnough(Payment)"/> first.</summary>
    public void Subtract(T_Currency currency, double amount)
    {
        if (IsNoNumber(currency, amount, "subtracted"))
            return;
        amount = Math.Clamp(amount, -Amounts.Largest, Amounts.Largest);
        GetRow(currency).Amount = Amounts.Sum(Get(currency), -amount);
        SetDirty();
        OnSubtractMoney?.Invoke(currency, amount);
        OnChangedMoney?.Invoke(currency, Get(currency));
    }

    public void Set(T_Currency currency, double amount)
    {
        GetRow(currency).Amount = amount;
        SetDirty();
        OnChangedMoney?.Invoke(currency, amount);
    }

    /// <summary>An older game could store more than the game holds; that is read as the most it holds, not as damage.</summary>
    public override void Overwrite(SaveModule module)
    {
        SaveModule.Fields.Fill(module, this);
        CashHighRecord = Math.Min(CashHighRecord, Amounts.Largest);
        foreach (var row in Rows)
            (row.Amount, row.CumulAmount) = (
                Math.Min(row.Amount, Amounts.Largest),
                Math.Min(row.CumulAmount, Amounts.Largest)
            );
        _byCurrency = Rows.ToDictionary(row => row.Flag);
    }

    // Such an amount comes only from a fault in the arithmetic; kept out, it cannot damage the save.
    static bool IsNoNumber(T_Currency currency, double amount, string verb)
    {
        if (!double.IsNaN(amount))
            return false;
        Log.Error($"[MoneyPlayData] NaN {currency} was to be {verb}; the balance is left as it was.");
        return true;
    }
}
