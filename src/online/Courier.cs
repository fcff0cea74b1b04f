using System.Collections.Concurrent;

namespace Vellmor.Online;

/// <summary>
/// Carries slow work to a background thread and its results back to the main one. There is a single thread, so that an
/// older upload can never overtake a newer one.
/// </summary>
sealed class Courier : IDisposable
{
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(3);

    readonly BlockingCollection<Task<Action>> _outgoing = [];
    readonly Queue<Task<Action>> _undelivered = [];
    readonly CancellationTokenSource _closed = new();
    readonly Thread _thread;

    public Courier()
    {
        _thread = new(Work) { Name = "Online services", IsBackground = true };
        _thread.Start();
    }

    public void Run<T>(Func<CancellationToken, T> work, Action<T> done)
    {
        if (_outgoing.IsAddingCompleted)
            return;
        var job = new Task<Action>(() =>
        {
            var result = work(_closed.Token);
            return () => done(result);
        });
        _undelivered.Enqueue(job);
        _outgoing.Add(job);
    }

    /// <summary>Runs the callback from a later delivery, as if it were the reply to a request.</summary>
    public void Post(Action callback) => _undelivered.Enqueue(Task.FromResult(callback));

    public void Deliver()
    {
        // What a callback asks for waits for the next delivery, however fast it is answered.
        for (var left = _undelivered.Count; left > 0 && _undelivered.TryPeek(out var job) && job.IsCompleted; left--)
            _undelivered.Dequeue().GetAwaiter().GetResult().Invoke();
    }

    public void WaitUntilIdle()
    {
        // Without a query, since in lockstep this runs at every frame.
        foreach (IAsyncResult job in _undelivered)
            if (!job.IsCompleted)
                job.AsyncWaitHandle.WaitOne();
    }

    public void Dispose()
    {
        _outgoing.CompleteAdding();
        _undelivered.Clear();
        if (!_thread.Join(ClosingGrace))
            _closed.Cancel();
    }

    void Work()
    {
        foreach (var job in _outgoing.GetConsumingEnumerable().TakeWhile(_ => !_closed.IsCancellationRequested))
            job.RunSynchronously();
    }
}
