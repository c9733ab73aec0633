namespace Quorvane.Vellomar.Missions;

// The group's own reward, collected once every mission of the group is.
public sealed partial class MissionGroup
{
    /// <summary>Whether collecting the group gives anything beyond moving the chain on.</summary>
    public bool HasReward => false;

    /// <summary>
    /// Marks the group collected and grants its reward in the same frame, before anything is shown, so that a quit
    /// while the reward is on screen loses nothing and pays nothing twice.
    /// </summary>
    public Task ApplyReward()
    {
        GroupStatus = MissionStatus.Collected;
        return Task.CompletedTask;
    }
}
