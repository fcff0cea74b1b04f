using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Vellmor.Online;
using Vyx.Engine;

namespace TorvakGym;

/// <summary>
/// The numbers that no game can hold. A stored module with one is damaged, whether it comes from this device or from
/// the cloud: it would show as Infinity or NaN, be saved again, and leave the player unable to buy.
/// </summary>
public static class SavedNumbers
{
    // Stored entries are also read on another thread.
    static readonly ConcurrentDictionary<Type, SavedField[]> Descriptions = new();

    /// <summary>Throws, naming the value, when a module or anything in it holds a number that cannot be.</summary>
    /// <exception cref="FormatException"/>
    public static void Check(object? module) => Check(module, module?.GetType().Name ?? "", fromOutside: false);

    /// <summary>
    /// The same for a module from outside, such as a cloud copy, which also may hold no more of a currency than the game
    /// does. On this device an older game's larger amount is read as the most that the game holds.
    /// </summary>
    /// <exception cref="FormatException"/>
    public static void CheckFromOutside(object? module) =>
        Check(module, module?.GetType().Name ?? "", fromOutside: true);

    static void Check(object? value, string path, bool fromOutside)
    {
        switch (value)
        {
            case null or string or Enum:
                return;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                    Check(item, $"{path}[{index++}]", fromOutside);
                return;
        }
        if (!IsFinite(value))
            throw new FormatException($"{path} cannot be {value}.");
        if (value.GetType().IsPrimitive)
            return;
        foreach (var field in Descriptions.GetOrAdd(value.GetType(), DescriptionOf))
        {
            var held = field.ValueIn(value);
            if (
                field.Kind
                    is SavedKind.Amount
                        or SavedKind.Money
                        or SavedKind.Level
                        or SavedKind.Count
                        or SavedKind.Time
                && IsNegative(held)
            )
                throw new FormatException($"{path}.{field.Name} cannot be below nothing.");
            if (fromOutside && field.Kind is SavedKind.Money && held is double amount && double.IsFinite(amount))
                if (Amounts.Refusal($"{path}.{field.Name}", amount) is { } refusal)
                    throw new FormatException(refusal);
            Check(held, $"{path}.{field.Name}", fromOutside);
        }
    }

    /// <summary>
    /// The module's own fields and those that it inherits; for what lists none, such as the whole document or a place,
    /// each public field as a number without a bound of its own.
    /// </summary>
    static SavedField[] DescriptionOf(Type type)
    {
        SavedField[] described = [.. SavedField.Of(type)];
        return described.Length > 0
            ? described
            : [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => new Plain(field))];
    }

    // A place's and a turn's parts are walked as numbers of their own.
    static bool IsFinite(object value) =>
        value switch
        {
            double number => double.IsFinite(number),
            float number => float.IsFinite(number),
            _ => true,
        };

    static bool IsNegative(object? value) => value is int and < 0 or long and < 0 or double and < 0 or float and < 0;

    sealed class Plain(FieldInfo field) : SavedField(field.Name, SavedKind.Number, field.FieldType)
    {
        public override object? ValueIn(object module) => field.GetValue(module);
    }
}
