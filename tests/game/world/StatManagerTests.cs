/*
 * Checks how StatManager combines the values of StatBundle objects with each stat's default, and
 * how often it does so. The tests call StartManager first, since it loads the data and puts a
 * manager in the scene.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class StatManagerTests
{
    [Fact]
    public void Loaded_bundles_fold_into_the_default() =>
        Machine.Once(static _ =>
        {
            StartManager();
            T_Stat[] stats =
            [
                T_Stat.Facility_CashPercentage,
                T_Stat.FeePercentage_Construct,
                T_Stat.FeePercentage_Land,
                T_Stat.None,
            ];
            var (first, second) = (new StatBundle(), new StatBundle());
            foreach (var stat in stats)
            {
                first.Set(stat, 3);
                second.Add(stat, 2);
                second.Add(stat, 2);
            }
            // The cash stat starts at 0 and adds, 0 + 3 + 4 = 7; the construct fee starts at 1 and
            // adds, 1 + 3 + 4 = 8; the land fee multiplies, 1 * 3 * 4 = 12. None stays at 0.
            Assert.Equal([7, 8, 12, 0], stats.Select(StatManager.Get));

            second.Unload();
            Assert.Equal([3, 4, 3, 0], stats.Select(StatManager.Get));

            // The first bundle is still loaded here, so loading it again must not count it twice.
            first.Load();
            second.Load();
            Assert.Equal([7, 8, 12, 0], stats.Select(StatManager.Get));
        });

    [Fact]
    public void Changes_within_a_frame_cost_one_fold() =>
        Machine.Once(static player =>
        {
            StartManager();
            var folds = 0;
            StatManager.OnValidated += () => folds++;
            var bundle = new StatBundle();
            bundle.Set(T_Stat.FeePercentage_Land, 2);
            bundle.Set(T_Stat.FeePercentage_Land, 3);

            player.Step(3);

            Assert.Equal(1, folds);
        });

    [Fact]
    public void A_second_manager_does_not_double_the_defaults() =>
        Machine.Once(static _ =>
        {
            StartManager();
            StatManager.Instance.Object.DestroyNow();
            StartManager();

            // The default of 1 would read 2 if both managers had put it in.
            Assert.Equal(1, StatManager.Get(T_Stat.FeePercentage_Construct));
        });

    static void StartManager()
    {
        Data.Load();
        Scene.Add(new StatManager()).Initialize();
    }
}
