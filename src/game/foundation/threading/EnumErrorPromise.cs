using Quorvane.Vellomar.Utility.Localization;

namespace Quorvane.Vellomar.Utility.Threading;

/// <summary>A promise that a service rejects with one of its error codes.</summary>
public class EnumErrorPromise<TError> : Promise
    where TError : struct, Enum
{
    public virtual void Reject(TError error) => Reject(new EnumErrorException<TError>(error));
}

/// <summary>The same with a result.</summary>
public class EnumErrorPromise<T, TError> : Promise<T>
    where TError : struct, Enum
{
    public virtual void Reject(TError error) => Reject(new EnumErrorException<TError>(error));

    public virtual bool TryReject(TError error) => TryReject(new EnumErrorException<TError>(error));
}
