using System.Collections.Concurrent;

namespace Stage;

/// <summary>Runs actions from any thread on the main one, at the start of the next frame.</summary>
public static class Dispatcher
{
    static readonly ConcurrentQueue<Action> Posted = [];

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Engine.Guard(action);
    }
}
