namespace Vellmor.Tests;

public sealed class StatManagerTests : ContentTest, IDisposable
{
    readonly List<StatBundle> _others = [.. StatBundle.Rows];
    readonly StatManager _manager;

    public StatManagerTests()
    {
        StatBundle.Rows.Clear();
        _manager = Scene.Add(new StatManager());
        _manager.Initialize();
    }

    public void Dispose()
    {
        _manager.Object.DestroyNow();
        StatBundle.Rows.Clear();
        _others.ForEach(bundle => bundle.Load());
    }

    [Theory]
    [InlineData(T_Stat.Facility_CashPercentage, 7, 3)]
    [InlineData(T_Stat.FeePercentage_Construct, 8, 4)]
    [InlineData(T_Stat.FeePercentage_Land, 12, 3)]
    [InlineData(T_Stat.None, 0, 0)]
    public void Loaded_bundles_fold_into_the_default(T_Stat stat, double both, double one)
    {
        StatBundle first = new(),
            second = new();
        first.Set(stat, 3);
        second.Add(stat, 2);
        second.Add(stat, 2);
        Assert.Equal(both, _manager.GetValue(stat));

        second.Unload();
        Assert.Equal(one, _manager.GetValue(stat));

        first.Load();
        second.Load();
        Assert.Equal(both, _manager.GetValue(stat));
    }

    [Fact]
    public void Changes_within_a_frame_cost_one_fold()
    {
        var folds = 0;
        void Count() => folds++;
        StatManager.OnValidated += Count;
        var bundle = new StatBundle();
        bundle.Set(T_Stat.FeePercentage_Land, 2);
        bundle.Set(T_Stat.FeePercentage_Land, 3);

        Engine.Step(0.1f);
        Engine.Step(0.1f);
        StatManager.OnValidated -= Count;

        Assert.Equal(1, folds);
    }
}
