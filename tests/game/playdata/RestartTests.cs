using System.Collections;
using System.Reflection;
using Vellmor.Headless;
using Vyx.Engine;

namespace Vellmor.Tests;

public class RestartTests
{
    // It can differ from its default only in a game of another version, which starts afresh.
    static readonly string[] AlwaysDefault = ["PlayDataVersion"];

    /// <summary>
    /// Compares the live values, read from the parts and rows themselves, field by field of their modules: a field that
    /// never reaches the save is then at its default on one side only.
    /// </summary>
    [Fact]
    public void Every_field_of_every_saved_part_survives_a_restart()
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        var played = machine.Play(static player =>
        {
            SavedGame.Start(player);
            ChangeEverything();
            PlayData.ForceSave();
            var seen = LiveValues();
            var defaults = seen.Select(field => field.Module)
                .Distinct()
                .ToDictionary(module => module, Activator.CreateInstance);
            var unchanged = seen.GroupBy(field => (field.Module, field.Name))
                .Where(field =>
                    !AlwaysDefault.Contains(field.Key.Name)
                    && field.All(live =>
                        live.Value
                        == Written(field.Key.Module.GetField(field.Key.Name)!.GetValue(defaults[live.Module]))
                    )
                )
                .Select(field => $"{field.Key.Module.FullName} {field.Key.Name}");
            NoneOf(unchanged, "These fields are at their defaults, so a restart that loses them would pass:");
            NoneOf(
                SavedModules()
                    .Where(module => ModuleFields(module).Any(field => Nested(field) == null))
                    .Except(defaults.Keys),
                "The game holds no row of these modules:"
            );
            return seen.Select(field => $"{field.Path} = {field.Value}").ToArray();
        });

        var restarted = machine.Play(static _ =>
        {
            SavedGame.Load();
            return LiveValues().Select(field => $"{field.Path} = {field.Value}").ToArray();
        });
        NoneOf(played.Except(restarted), "Lost or changed by the restart:");
        Assert.Equal(played.Length, restarted.Length);
    }

    static void NoneOf<T>(IEnumerable<T> found, string says)
    {
        var list = found.ToList();
        Assert.True(list.Count == 0, $"{says}\n{string.Join('\n', list)}");
    }

    /// <summary>Moves every saved value that the preset leaves at its default, through the game's own operations.</summary>
    static void ChangeEverything()
    {
        var now = TorvakTimeManager.NowTime;
        var common = PlayData.Common;
        common.SetUUID("8d1f-player");
        common.SetTimeInterpolater(9);
        common.SetLastSavedTime(now.AddMinutes(-3));
        common.SetServerSaveDate(now.AddMinutes(-2));
        common.SetLeftTruckSpawnTime(17);
        common.SetLeftPostTruckSpawnTime(29);
        var box = common.AddPostBoxRow(PostBox.Luxury, "MONEY_GOLD", 12.5);
        box.SetTransform(new(1.5f, -2.25f), 33);
        box.SetCreatedDateTime(now.AddHours(-1));
        common.SetSettingsValue("SFX_CashEarn", "False");
        common.SetTutorial(Tutorial.Tutorial4);
        common.SetLanguage(Language.Korean);
        common.AddDailyGoldIndex();
        common.SetBlockToken(true);
        common.SetForceOverwriteToken(true);
        PlayData.Profile.SetNickname("Joe");

        PlayData.Money.Add(T_Currency.Cash, 1.25e12);
        PlayData.Money.Subtract(T_Currency.Gold, 7);
        PlayData.Ad.Rows[1].TodayCount = 2;
        PlayData.Ad.Rows[1].LeftCoolTime = 45;
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(30);

        PlayData.GuideQuest.SetGuideQuest(T_GuideQuest.Construct, 12.5, custom: true);
        PlayData.GuideQuest.AddCount(3);
        PlayData.GuideQuest.GetRow(T_GuideQuest.Construct).AddLevel(4);
        var daily = PlayData.Quest.Rows.OfType<DailyQuestPlayRow>().First();
        daily.SetTerminate(true);
        daily.SetCount(7);
        daily.AddClearLevel(2);
        var loop = PlayData.Quest.Rows.First(row => row is not DailyQuestPlayRow);
        loop.SetCount(4);
        loop.AddClearLevel(1);

        var building = PlayData.Building;
        building.SetRemodelingLevel(2);
        building.RemodelingRows[1].SetSetupDate(now.AddDays(-1));
        building.BeginRemodeling(500);
        building.BeginRedevelop(900);

        var coach = PlayData.Member.AcquiredList[0];
        coach.AddLevel(3);
        coach.SetBodyLevel(coach.BodyLevel - 1);
        coach.SetMuscle(coach.Muscle + 2.5);
        coach.SetGymEquipmentSkin(3);
        var piece = PlayData.GymEquipment.AddGymEquipment(2, record: true);
        PlayData.Member.NextInLine!.SetAcquired(true);
        PlayData.GymEquipment.SpecialShopSlots[0].ResetItem();
        PlayData.GymEquipment.SpecialShopSlots[1].SetSoldOut();
        PlayData.Member.AcquiredList[^1].SetGymEquipment(piece.DataID);

        var facility = PlayData.Facility;
        facility.ResetTempPickedBuffs();
        facility.BusinessTrip.SetLevel(2);
        facility.BusinessTrip.SetActivate(true);
        facility.Fountain.SetUsageTime(now.AddMinutes(-5));
        facility.ConsultCenter.LevelUp();
        facility.ConsultCenter.SetUsageTime(now.AddMinutes(-6));
        PlayData.Shop.AddGoldBarToGoldLevel(2);
        PlayData.Shop.MarketRows[^1].AddAmount(1);
    }

    /// <summary>Every field of every module, as the live part or row that it is saved from holds it, in saved text.</summary>
    static List<(string Path, Type Module, string Name, string Value)> LiveValues()
    {
        var found = new List<(string, Type, string, string)>();
        foreach (var part in typeof(PlayData.PlayDataParser).GetFields())
            Walk(typeof(PlayData).GetProperty(part.Name)!.GetValue(null)!, part.FieldType, part.Name, found);
        return found;
    }

    static void Walk(object live, Type module, string path, List<(string, Type, string, string)> found)
    {
        foreach (var field in ModuleFields(module))
        {
            var value = LiveMember(live, field.Name);
            if (Nested(field) is not { } nested)
                found.Add(($"{path}.{field.Name}", module, field.Name, Written(value)));
            else if (value is IEnumerable rows)
            {
                var index = 0;
                foreach (var row in rows)
                    Walk(row, ModuleOf(row.GetType(), nested), $"{path}.{field.Name}[{index++}]", found);
            }
            else
                Walk(value!, nested, $"{path}.{field.Name}", found);
        }
    }

    // The form in which a value is saved: dates keep whole seconds, and numbers the digits of their text.
    static string Written(object? value) =>
        value is IEnumerable and not string
            ? VyxJSON.Serialize(((IEnumerable)value).Cast<object>().Select(Written).ToList())
            : VyxJSON.Serialize(value);

    /// <summary>The live object's own field for the module's, else its property of the same name.</summary>
    static object? LiveMember(object live, string name)
    {
        const BindingFlags Any =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;
        for (var type = live.GetType(); type != null; type = type.BaseType)
        {
            if (type.GetField("_" + name, Any | BindingFlags.DeclaredOnly) is { } field)
                return field.GetValue(live);
            if (type.GetProperty(name, Any | BindingFlags.DeclaredOnly) is { } property)
                return property.GetValue(live);
        }
        throw new InvalidOperationException($"{live.GetType()} holds nothing for {name}.");
    }

    /// <summary>A module's public fields, its own before those of its base, as the writer takes them.</summary>
    static IEnumerable<FieldInfo> ModuleFields(Type? module) =>
        module == null
            ? []
            : module
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .OrderBy(field => field.MetadataToken)
                .Concat(ModuleFields(module.BaseType));

    /// <summary>The module of a field's rows, or of the field itself; null for a plain value.</summary>
    static Type? Nested(FieldInfo field) =>
        (field.FieldType.IsGenericType ? field.FieldType.GetGenericArguments()[0] : field.FieldType) is var type
        && IsModule(type)
            ? type
            : null;

    // A daily quest row is saved in a module of its own.
    static Type ModuleOf(Type live, Type declared) =>
        live.GetNestedTypes().FirstOrDefault(nested => nested.IsSubclassOf(declared)) ?? declared;

    /// <summary>Every module that a whole game holds, nested rows included, and the modules derived from them.</summary>
    internal static List<Type> SavedModules()
    {
        var found = new List<Type>();
        var waiting = new Queue<Type>(typeof(PlayData.PlayDataParser).GetFields().Select(field => field.FieldType));
        while (waiting.TryDequeue(out var module))
        {
            if (found.Contains(module))
                continue;
            found.Add(module);
            foreach (var nested in module.GetFields().Select(Nested).OfType<Type>())
                waiting.Enqueue(nested);
            foreach (var derived in module.Assembly.GetTypes().Where(type => type.BaseType == module))
                waiting.Enqueue(derived);
        }
        return found;
    }

    static bool IsModule(Type? type) =>
        type != null
        && (
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PlayDataSaveModule<>)
            || IsModule(type.BaseType)
        );
}
