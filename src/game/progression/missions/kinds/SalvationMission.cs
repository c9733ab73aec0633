using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.Missions;

/// <summary>Free an islander stuck in the slime. The rescue is saved, so one freed earlier meets it at once.</summary>
public sealed class SalvationMission : WorldMission
{
    public Salvation? salvation;

    /// <summary>The name of the islander to free.</summary>
    public override string TitleParameter => salvation?.Helper.NpcName.Term ?? "";

    public override string EditorTitle => "Спасти работника";

    protected override bool IsGoalMet =>
        salvation is { CurrentStatus: SalvationStatus.Saved or SalvationStatus.Completed };

    public override Sprite? GetIcon() => salvation?.Helper.NpcIcon;

    public override Transform? GetDefaultPreviewTarget() => salvation?.HelperTransform;

    public override bool IsValid(out string message)
    {
        message = salvation == null ? MissionChecks.MissingReference("salvation", this) : "";
        return salvation != null;
    }

    protected override void Subscribe()
    {
        if (salvation is { } watched)
        {
            watched.OnStateChanged += OnStateChanged;
            Hook(() => watched.OnStateChanged -= OnStateChanged);
        }
    }

    private void OnStateChanged(SalvationStatus status) => CheckStage();
}
