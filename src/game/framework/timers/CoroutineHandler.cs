using System.Collections;

namespace Torvak.Engine;

/// <summary>Runs a routine for code without a component. The routine may only yield waits: yielding null ends it.</summary>
public sealed class CoroutineHandler : Component
{
    readonly IEnumerator enumerator;
    Routine? routine;

    CoroutineHandler(IEnumerator steps) => enumerator = steps;

    public static CoroutineHandler Start_Coroutine(IEnumerator cor)
    {
        var handler = Scene.Add(new CoroutineHandler(cor));
        handler.routine = handler.StartRoutine(cor);
        return handler;
    }

    public void Stop()
    {
        StopRoutines();
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (routine is { IsDone: true } || enumerator.Current == null)
            Stop();
    }
}
