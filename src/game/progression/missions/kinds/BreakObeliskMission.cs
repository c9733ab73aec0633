using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Missions;

/// <summary>Blow up the comet fragment of a zone. The break is saved, so it counts even when done earlier.</summary>
public sealed class BreakObeliskMission : WorldMission
{
    public Sprite? icon;

    /// <summary>The zone level of the obelisk.</summary>
    public int obeliskLevel;

    private SlimeObelisk? _obelisk;

    public override string EditorTitle => "Взорвать обломок кометы";

    /// <summary>
    /// Read from the save, which is what the obelisk itself reads: a mission whose obelisk is missing from the map
    /// still knows the zone's state, and has only no target.
    /// </summary>
    protected override bool IsGoalMet => StateManager.IsObeliskBroken(obeliskLevel);

    public override Sprite? GetIcon() => icon;

    public override Transform? GetDefaultPreviewTarget() => _obelisk?.Transform;

    public override bool IsValid(out string message)
    {
        var exists = SlimeZone.GetZone(obeliskLevel) != null;
        message = exists ? "" : $"Obelisk with level={obeliskLevel} does not exist for mission {Name}";
        return exists;
    }

    protected override void OnValidated() => _obelisk = SlimeObelisk.GetObelisk(obeliskLevel);

    protected override void Subscribe() => Subscriptions.Add(EventBus.Subscribe<ObeliskBroken>(OnObeliskBroken));

    private void OnObeliskBroken(ObeliskBroken broken)
    {
        if (broken.level == obeliskLevel)
        {
            CheckStage();
        }
    }
}
