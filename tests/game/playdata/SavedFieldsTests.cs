/*
 * Guards the save format from two sides. The first test serializes a new instance of each saved
 * module and compares its field names with the described ones. The second stores a recorded save,
 * loads it, saves at once and expects the same strings back.
 */
using System.Text.Json;
using Vellmor.Headless;
using Vyx.Engine;

namespace Vellmor.Tests;

public class SavedFieldsTests
{
    [Fact]
    public void Every_saved_module_describes_each_field_that_it_writes_in_the_order_written() =>
        Machine.Once(static _ =>
        {
            Data.Load();
            var modules = RestartTests.SavedModules();
            Assert.Contains(typeof(DailyQuestPlayRow.DailySaveModule), modules);
            Assert.All(modules, module =>
            {
                var written = JsonDocument
                    .Parse(VyxJSON.Serialize(Activator.CreateInstance(module)))
                    .RootElement.EnumerateObject()
                    .Select(key => key.Name);
                var described = SavedField.Of(module).Select(field => field.Name);
                // Joining the names makes order count as well as presence, and the module in front
                // names the culprit in a failure.
                Assert.Equal($"{module}: {string.Join(' ', written)}", $"{module}: {string.Join(' ', described)}");
            });
        });

    // Written by the game as it was before its rows were described, with every field away from its default.
    static readonly string[] SavedGame = File.ReadAllLines(
        Path.Combine(Resources.Root, "../tests/game/playdata/saved-game.txt")
    );

    [Fact]
    public void A_game_saved_before_loads_and_saves_again_as_it_was() => Machine.Once(SavedGame, static (_, lines) =>
        {
            // Only the first tab splits, so a tab inside the JSON stays in the value.
            var entries = lines.Select(line => line.Split('\t', 2)).ToDictionary(entry => entry[0], entry => entry[1]);
            foreach (var (key, json) in entries)
                VyxSaveLoad.SaveString(key, json);
            // The load has to come after the entries are stored, or the save would be compared
            // with a game that never read them.
            Tests.SavedGame.Load();
            PlayData.ForceSave();
            Assert.All(entries, entry => Assert.Equal(entry.Value, VyxSaveLoad.LoadString(entry.Key)));
        });
}
