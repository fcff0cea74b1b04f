/*
 * Each instance enters itself in a static list when created, so that loading code can find it with
 * its name and weight.
 */
namespace Vyx.Engine;

/// <summary>Lists one weighted piece of loading.</summary>
public sealed class VyxPreloader : Component
{
    public static event Action<string> OnFinishLoad = _ => { };
    public event Action OnStartLoad = () => { };

    public static List<VyxPreloader> ListLoadings { get; } = [];

    public string LoadName { get; init; } = "";
    public int Weight { get; init; }

    protected override void OnCreate() => ListLoadings.Add(this);
}
