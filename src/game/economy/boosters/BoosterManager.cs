using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters.Events;

namespace Quorvane.Vellomar.Boosters;

/// <summary>
/// The scene's running boosters, each until its end in game time, and which pickups are on show. While a booster
/// runs, its components modify the player's attributes. Nothing of it is saved: leaving the map ends them all.
/// </summary>
public sealed class BoosterManager : SceneSingleton<BoosterManager>, IAttributeModifierProvider
{
    /// <summary>What each booster type does to the player's attributes; a type without one changes none.</summary>
    public Booster[] boosters = [];

    private readonly Dictionary<BoosterType, float> _activeBoosters = [];
    private readonly List<BoosterType> _spawnedBoosters = [];
    private readonly List<BoosterType> _expired = [];

    public event Action ModifierUpgraded = () => { };

    /// <summary>Starts the booster, or gives a running one a fresh full duration.</summary>
    public void ActivateBooster(BoosterData boosterData)
    {
        _activeBoosters[boosterData.type] = Clock.Time + boosterData.duration;
        ModifierUpgraded();
        EventBus.Dispatch(new BoosterActivated(boosterData));
    }

    public bool IsBoosterActive(BoosterType type) => _activeBoosters.ContainsKey(type);

    /// <summary>1 unless the type runs and has a component here.</summary>
    public double GetBoosterMultiplier(BoosterType type)
    {
        if (!IsBoosterActive(type))
        {
            return 1.0;
        }

        var booster = Array.Find(boosters, candidate => candidate.type == type);
        return booster?.multiplier ?? 1.0;
    }

    public void SpawnBooster(BoosterType type)
    {
        if (!_spawnedBoosters.Contains(type))
        {
            _spawnedBoosters.Add(type);
        }
    }

    public void HideBooster(BoosterType type) => _spawnedBoosters.Remove(type);

    public bool IsBoosterSpawned(BoosterType type) => _spawnedBoosters.Contains(type);

    public IAttributeModifier[] GetAttributeModifiers(AttributeOwnerType owner, AttributeType attribute) =>
        owner != AttributeOwnerType.Character
            ? []
            : [.. boosters.Where(booster => booster.targetAttribute == attribute && IsBoosterActive(booster.type))];

    protected override void OnUpdate()
    {
        var now = Clock.Time;
        foreach (var (type, endTime) in _activeBoosters)
        {
            if (endTime <= now)
            {
                _expired.Add(type);
            }
        }

        if (_expired.Count == 0)
        {
            return;
        }

        foreach (var type in _expired)
        {
            _activeBoosters.Remove(type);
            EventBus.Dispatch(new BoosterDeactivated(type));
        }

        _expired.Clear();
        ModifierUpgraded();
    }
}
