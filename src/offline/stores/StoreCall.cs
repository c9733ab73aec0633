namespace Quorvane.Vellomar.Offline;

/// <summary>
/// What the script says of one call, decided when the call is made. A store needs to know before it answers
/// whether the answer will be lost, so that it can book a payment first.
/// </summary>
public readonly record struct StoreCall(string? Failure, bool IsSilent, float Delay)
{
    public bool Fails => Failure != null;

    public static StoreCall Decide(ServiceScript script, string call)
    {
        var rule = script.Calls.GetValueOrDefault(call) ?? new CallScript();
        string? failure = null;
        if (rule.Fail > 0)
        {
            rule.Fail--;
            failure = rule.Reason;
        }

        return new StoreCall(failure, rule.Silent, rule.Delay);
    }

    /// <summary>True when the script makes this call go wrong now; its reason is not read.</summary>
    public static bool Strikes(ServiceScript script, string call) => Decide(script, call).Fails;

    /// <summary>Waits for the answer's moment, on a later frame and on real time; a silent call never ends.</summary>
    public Task Wait() => IsSilent ? new TaskCompletionSource().Task : Engine.Delay.RealSeconds(Delay);
}
