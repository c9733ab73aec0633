using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Gather so much of a raw resource: the gains, or with <see cref="useBackpack"/> the balance itself. Its guide
/// leads to the nearest place the resource comes from, and re-aims once that place is spent.
/// </summary>
public sealed partial class CollectMission : ResourceAmountMission
{
    /// <summary>Count the balance, seen at each gain, in place of the sum of the gains.</summary>
    public bool useBackpack;

    public long CollectedAmount
    {
        get => SavedCounter;
        private set => SavedCounter = value;
    }

    protected override bool WantsRawResource => true;

    protected override string EditorTitleFormat => "Собрать: {0} ({1})";

    protected override Rounding ProgressRounding => Rounding.Down;

    protected override long Counter => CollectedAmount;

    private ResourceType? Type => resource?.Resource;

    public override void Activate()
    {
        if (Type == ResourceType.SlimeCrystal)
        {
            PickSlimeZone();
        }

        base.Activate();
    }

    /// <summary>A met goal keeps its count: the balance may have been spent since.</summary>
    protected override void OnStarted()
    {
        if (useBackpack && MissionStatus == MissionStatus.Active && Type is { } type)
        {
            CollectedAmount = ResourcesManager.GetAmount(type);
        }
    }

    protected override void Subscribe() => Subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));

    private void OnResourceChanged(ResourceChanged changed)
    {
        if (changed.resource.ResourceType != Type || changed.difference <= 0)
        {
            return;
        }

        CollectedAmount = useBackpack ? changed.resource.Amount : CollectedAmount + changed.difference;
        CheckStage();
    }
}
