namespace Quorvane.Vellomar.Utility.Threading;

/// <summary>Turns a callback into a task. The awaiting code runs inside the call that completes it.</summary>
public class Promise
{
    private readonly TaskCompletionSource _taskCompletionSource = new();

    public Task Task => _taskCompletionSource.Task;

    public void Resolve() => _taskCompletionSource.SetResult();

    public bool TryResolve() => _taskCompletionSource.TrySetResult();

    public void Reject(Exception exception) => _taskCompletionSource.SetException(exception);

    public bool TryReject(Exception exception) => _taskCompletionSource.TrySetException(exception);

    public void Cancel() => _taskCompletionSource.SetCanceled();

    /// <summary>Rejects the promise if it is still pending after this many milliseconds of real time.</summary>
    public void TryRejectAfterTimeout(int msTimeout) => TimeOut(this, msTimeout, TryReject).DontWait();

    internal static async Task TimeOut(object promise, int milliseconds, Func<Exception, bool> tryReject)
    {
        await Delay.RealSeconds(milliseconds / 1000f);
        tryReject(new TimeoutException($"{promise.GetDisplayTypeName()} has timed out"));
    }
}

/// <summary>A <see cref="Promise"/> with a result.</summary>
public class Promise<T>
{
    private readonly TaskCompletionSource<T> _taskCompletionSource = new();

    public Task<T> Task => _taskCompletionSource.Task;

    public void Resolve(T result) => _taskCompletionSource.SetResult(result);

    public bool TryResolve(T result) => _taskCompletionSource.TrySetResult(result);

    public void Reject(Exception exception) => _taskCompletionSource.SetException(exception);

    public bool TryReject(Exception exception) => _taskCompletionSource.TrySetException(exception);

    public void Cancel() => _taskCompletionSource.SetCanceled();

    public bool TryCancel() => _taskCompletionSource.TrySetCanceled();

    /// <inheritdoc cref="Promise.TryRejectAfterTimeout"/>
    public void TryRejectAfterTimeout(int msTimeout) => Promise.TimeOut(this, msTimeout, TryReject).DontWait();
}
