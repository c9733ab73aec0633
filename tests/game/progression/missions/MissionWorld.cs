using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A map's mission chain as a scene holds it: the controller's object, a child a group in chain order, and under
/// each group its missions. Each object is named after its id, as the save keys want it.
/// </summary>
public sealed class MissionWorld : EconomyWorld
{
    public MissionsController Controller { get; private set; } = null!;

    public List<MissionGroup> Groups { get; } = [];

    /// <summary>Places a chain of groups, each given as its id and the targets of its missions.</summary>
    public MissionsController Place(params (string Id, int[] Targets)[] groups)
    {
        var root = new SceneObject("Missions");
        Controller = root.Add(new MissionsController { messageSuccess = "Missions/Done" });
        foreach (var (id, targets) in groups)
        {
            var group = root.AddChild(id).Add(new MissionGroup { id = id });
            for (var i = 0; i < targets.Length; i++)
            {
                var missionId = $"{id}.{i + 1}";
                group.Object.AddChild(missionId).Add(new TallyMission
                {
                    id = missionId,
                    title = "Missions/Title",
                    target = targets[i],
                    reward = new Resource(ResourceType.Coin, 10 * (i + 1)),
                });
            }

            Groups.Add(group);
        }

        Scene.Add(root);
        Step();
        return Controller;
    }

    public TallyMission Mission(int group, int index) =>
        Groups[group].Object.FindAllInChildren<TallyMission>()[index];

    /// <summary>Every mission of the group reaches its target and is collected.</summary>
    public void FinishGroup(int group)
    {
        foreach (var mission in Groups[group].Missions.Cast<TallyMission>())
        {
            mission.Bump(mission.target);
            mission.ApplyReward();
        }
    }

    /// <summary>Collects the active group and runs the frame in which the chain moves on.</summary>
    public void CollectGroup()
    {
        MissionsController.Complete();
        Step();
    }
}

/// <summary>A kind that counts what the test tells it, up to its target.</summary>
public sealed class TallyMission : Mission
{
    public int target = 1;

    public int Count { get; private set; }

    public override string GetProgress() => $"{Count}/{target}";

    public override void Activate()
    {
        StartMission();
        if (IsCompleteStage())
        {
            FinishMission(showMessage: false);
        }
    }

    public override bool IsCompleteStage() => MissionStatus == MissionStatus.Active && Count >= target;

    public void Bump(int by = 1)
    {
        if (MissionStatus != MissionStatus.Active)
        {
            return;
        }

        Count += by;
        CheckStage();
    }

    /// <summary>Counted as done already, as a kind that reads a balance would find it at activation.</summary>
    public void Preset(int count) => Count = count;
}
