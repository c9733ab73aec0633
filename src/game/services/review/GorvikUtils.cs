using System.Runtime.CompilerServices;

namespace Quorvane.Vellomar.RateUs;

/// <summary>Makes the general store's review calls awaitable.</summary>
public static class GorvikUtils
{
    /// <summary>A failure rejects the task with the store's error code.</summary>
    public static Task<T> ToTask<T>(this ReviewOperation<T> operation)
    {
        var promise = new EnumErrorPromise<T, ReviewErrorCode>();
        operation.Completed += done =>
        {
            if (done.Error == ReviewErrorCode.NoError)
            {
                promise.Resolve(done.Result!);
            }
            else
            {
                promise.Reject(done.Error);
            }
        };
        return promise.Task;
    }

    public static TaskAwaiter<T> GetAwaiter<T>(this ReviewOperation<T> operation) => operation.ToTask().GetAwaiter();
}
