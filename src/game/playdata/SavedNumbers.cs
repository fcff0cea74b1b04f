using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace TorvakGym;

/// <summary>
/// The numbers that no game can hold. A stored module with one is damaged, whether it comes from this device or from
/// the cloud: it would show as Infinity or NaN, be saved again, and leave the player unable to buy.
/// </summary>
public static class SavedNumbers
{
    // Levels, counts, running totals and timers that stop at nothing. A balance is not among them: a subtraction has no
    // floor.
    static readonly HashSet<(Type, string)> NeverNegative =
    [
        (typeof(MoneyPlayData.SaveModule), nameof(MoneyPlayData.SaveModule.CashHighRecord)),
        (typeof(MoneyRow.SaveModule), nameof(MoneyRow.SaveModule.CumulAmount)),
        (typeof(CommonPlayData.SaveModule), nameof(CommonPlayData.SaveModule.DailyGoldIndex)),
        (typeof(AdPlayRow.SaveModule), nameof(AdPlayRow.SaveModule.todayCount)),
        (typeof(AdPlayRow.SaveModule), nameof(AdPlayRow.SaveModule.leftCoolTime)),
        (typeof(BuffPlayRow.SaveModule), nameof(BuffPlayRow.SaveModule.LeftTime)),
        (typeof(BuildingPlayData.SaveModule), nameof(BuildingPlayData.SaveModule.ConstructLevel)),
        (typeof(BuildingPlayData.SaveModule), nameof(BuildingPlayData.SaveModule.BuildingSlot)),
        (typeof(BuildingPlayData.SaveModule), nameof(BuildingPlayData.SaveModule.RemodelingLevel)),
        (typeof(BuildingPlayData.SaveModule), nameof(BuildingPlayData.SaveModule.LandLevel)),
        (typeof(BuildingPlayData.SaveModule), nameof(BuildingPlayData.SaveModule.LeftRemodelingTime)),
        (typeof(BuildingPlayData.SaveModule), nameof(BuildingPlayData.SaveModule.LeftRedevelopTime)),
        (typeof(MemberPlayRow.SaveModule), nameof(MemberPlayRow.SaveModule.Level)),
        (typeof(MemberPlayRow.SaveModule), nameof(MemberPlayRow.SaveModule.BodyLevel)),
        (typeof(MemberPlayRow.SaveModule), nameof(MemberPlayRow.SaveModule.Muscle)),
        (typeof(AccumulatingFacilityRow<>.SaveModule), "Level"),
        (
            typeof(SpecialFacilityPlayRow_BusinessTrip.SaveModule),
            nameof(SpecialFacilityPlayRow_BusinessTrip.SaveModule.Level)
        ),
        (typeof(QuestPlayRow.SaveModule), nameof(QuestPlayRow.SaveModule.NowCount)),
        (typeof(QuestPlayRow.SaveModule), nameof(QuestPlayRow.SaveModule.ClearLevel)),
        (typeof(GuideQuestPlayData.SaveModule), nameof(GuideQuestPlayData.SaveModule.NowCount)),
        (typeof(GuideQuestPlayRow.SaveModule), nameof(GuideQuestPlayRow.SaveModule.Level)),
        (typeof(ShopPlayData.SaveModule), nameof(ShopPlayData.SaveModule.GoldBarToGoldLevel)),
        (typeof(MarketPlayRow.SaveModule), nameof(MarketPlayRow.SaveModule.Amount)),
    ];

    // Stored entries are also read on another thread.
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>Throws, naming the value, when a module or anything in it holds a number that cannot be.</summary>
    /// <exception cref="FormatException"/>
    public static void Check(object? module) => Check(module, module?.GetType().Name ?? "");

    static void Check(object? value, string path)
    {
        switch (value)
        {
            case null or string or bool or Enum or DateTime or TimeSpan:
                return;
            case double number when !double.IsFinite(number):
                throw new FormatException($"{path} cannot be {number}.");
            case float single when !float.IsFinite(single):
                throw new FormatException($"{path} cannot be {single}.");
            case IDictionary:
                return;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                    Check(item, $"{path}[{index++}]");
                return;
        }
        var type = value.GetType();
        if (type.IsPrimitive)
            return;
        foreach (var field in Fields.GetOrAdd(type, FieldsOf))
        {
            var held = field.GetValue(value);
            if (IsNegative(held) && NeverNegative.Contains((Definition(field.DeclaringType!), field.Name)))
                throw new FormatException($"{path}.{field.Name} cannot be below nothing.");
            Check(held, $"{path}.{field.Name}");
        }
    }

    static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public);

    static bool IsNegative(object? value) => value is int and < 0 or long and < 0 or double and < 0 or float and < 0;

    static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
