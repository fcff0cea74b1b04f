namespace Vyx.Engine;

/// <summary>Adds up the weights of finished loads.</summary>
public sealed class VyxPreloadManagement : Component
{
    public static int Total { get; private set; }

    public static void AddWeight(string loadName, int weight)
    {
        Log.Info($"<Vyx Preload Management> [ {loadName} ] load finished.");
        Total += weight;
    }
}
