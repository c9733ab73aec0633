using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Lets a mission's dialogue step speak once, then hands the guidance to the mission's own pointer, which follows
/// the nearest source, the factory or the counter as the mission goes. A step already seen hands over at load.
/// </summary>
public sealed class GuideHandOver : Component
{
    public required Mission mission;
    public required TutorialBehavior step;

    protected override void OnStart()
    {
        if (step.needSave && StateManager.IsTutorialDone(step.saveName))
        {
            HandOver();
            return;
        }

        step.onCompleted.AddListener(OnStepCompleted);
    }

    protected override void OnDestroy() => step.onCompleted.RemoveListener(OnStepCompleted);

    private void OnStepCompleted()
    {
        step.onCompleted.RemoveListener(OnStepCompleted);
        HandOver();
        if (IsGuiding())
        {
            mission.ShowTutorial();
        }
    }

    private void HandOver()
    {
        mission.tutorial = null;
        mission.showPositionPointer = true;
    }

    /// <summary>As the group guides: only its first active mission, while none waits to be collected.</summary>
    private bool IsGuiding()
    {
        var group = mission.Object.Parent?.Get<MissionGroup>();
        if (group == null || group.Missions.Any(other => other.MissionStatus == MissionStatus.Finished))
        {
            return false;
        }

        return group.Missions.FirstOrDefault(other => other.MissionStatus == MissionStatus.Active) == mission;
    }
}
