using System.Collections;

namespace Vyx.Engine;

/// <summary>Lets a given movement run, then puts the object exactly on its destination.</summary>
public sealed class VyxSnapObject : Component
{
    public event Action? OnFinishSnap;

    /// <summary>The movement from a start to a destination. Without one, the object jumps.</summary>
    public Func<Vector2, Vector2, IEnumerator>? OnSnap { get; set; }

    public void SnapFromTo(Vector2 startPosition, Vector2 destination)
    {
        Object.Active = true;
        StartRoutine(Snap(startPosition, destination));
    }

    public IEnumerator Snap(Vector2 startPosition, Vector2 destination)
    {
        if (OnSnap != null)
            yield return OnSnap(startPosition, destination);
        Object.Position = destination;
        OnFinishSnap?.Invoke();
    }
}
