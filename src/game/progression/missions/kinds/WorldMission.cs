namespace Quorvane.Vellomar.Missions;

/// <summary>
/// A mission met by a change in the world rather than by a count: the kind says what it waits for, and whether it
/// has happened. It keeps no counter of its own.
/// </summary>
public abstract class WorldMission : ListeningMission
{
    /// <summary>Whether the world object shows the goal met.</summary>
    protected abstract bool IsGoalMet { get; }

    public override bool IsCompleteStage() => MissionStatus == MissionStatus.Active && IsGoalMet;

    public override string GetProgress() => MissionTexts.Done(IsGoalMet);

    /// <summary>The event handler of the kinds whose every event may meet the goal.</summary>
    protected void OnWorldChanged() => CheckStage();
}
