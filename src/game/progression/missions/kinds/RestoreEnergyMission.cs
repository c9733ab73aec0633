using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Fill the vacuum's tank. It is met when a change of the tank finds it full, so a tank that is already full
/// counts only once it changes again.
/// </summary>
public sealed class RestoreEnergyMission : ListeningMission
{
    public Sprite? resourceIcon;

    private CharacterSlimeCleaning? _characterSlimeCleaning;
    private bool _energyRestored;

    /// <summary>In full once met, also after a reload, when the tank has not been seen full yet.</summary>
    public override string GetProgress() => MissionTexts.Done(_energyRestored || this.IsDone());

    public override Sprite? GetIcon() => resourceIcon;

    public override bool IsCompleteStage() => MissionStatus == MissionStatus.Active && _energyRestored;

    /// <summary>The tank is not judged here: one already full counts only once it changes.</summary>
    protected override void Subscribe()
    {
        Subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));
        _characterSlimeCleaning = LevelManager.Current?.Player?.FindAbility<CharacterSlimeCleaning>();
    }

    private void OnResourceChanged(ResourceChanged changed)
    {
        if (changed.resource.ResourceType != ResourceType.CleaningEnergy)
        {
            return;
        }

        _energyRestored = _characterSlimeCleaning?.IsFullEnergy ?? false;
        CheckStage();
    }
}
