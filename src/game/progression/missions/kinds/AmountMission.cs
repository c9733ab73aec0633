using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// A mission that counts up to <see cref="amount"/>. Kinds that keep their counter in the save store it under
/// the mission object's name, so a counter survives a reload until another group becomes active.
/// </summary>
public abstract class AmountMission : ListeningMission
{
    public const string AmountKey = "amount";

    /// <summary>The target.</summary>
    public long amount;

    /// <summary>Prices and targets round up, balances and gains down.</summary>
    protected abstract Rounding ProgressRounding { get; }

    /// <summary>What the kind has counted so far.</summary>
    protected abstract long Counter { get; }

    /// <summary>The counter of the kinds that save theirs.</summary>
    protected long SavedCounter
    {
        get => StateManager.GetMissionValue<long>(Name, AmountKey);
        set => StateManager.SetMissionValue(Name, AmountKey, value);
    }

    public override bool IsCompleteStage() => MissionStatus == MissionStatus.Active && Counter >= amount;

    /// <summary>A met goal shows in full, even where the counter is a balance that has been spent since.</summary>
    public override string GetProgress() =>
        MissionTexts.Progress(this.IsDone() ? amount : Counter, amount, ProgressRounding);

    /// <summary>The amount check that every counting kind makes last.</summary>
    protected bool IsAmountValid(out string message)
    {
        message = amount > 0 ? "" : MissionChecks.IncorrectAmount(amount, this);
        return amount > 0;
    }
}
