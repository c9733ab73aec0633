using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>
/// Throws an enemy's loot a moment after it dies. Whoever struck last gets it without walking over it, when that
/// character picks drops up by itself; otherwise the drops lie until touched or until they fade.
/// </summary>
public sealed class LootResource : Component
{
    public ResourceType resource;
    public long amount = 1;

    /// <summary>The game seconds between the death and the throw.</summary>
    public float delay;

    /// <summary>Where the drops start, in the model's space.</summary>
    public Vector3 offset = Vector3.UnitY;

    /// <summary>How long an unpicked drop stays.</summary>
    public float disableTime = 60f;

    public DropAnimationData dropAnimation = new();

    private Character? _character;
    private Health? _health;
    private SceneObject? _lastInstigator;

    public ResourceType Resource => resource;

    public void SetLoot(ResourceType type, long count)
    {
        resource = type;
        amount = count;
    }

    public void SpawnLoot()
    {
        var picker = _lastInstigator is { IsDestroyed: false } instigator
            ? instigator.FindInParents<Character>()?.FindAbility<CharacterResourcePicker>()
            : null;
        var model = (_character?.model ?? Object).Transform;
        for (var i = 0; i < amount; i++)
        {
            var drop = ResourcesManager.GetResourceData(resource).GetDropResource().Get<ResourceDropBehavior>();
            drop.Transform.Position = model.ToWorld(offset);
            drop.Initialise(1, canPickup: false).SetDisableTime(disableTime).Throw(dropAnimation);
            if (picker is { AutoPickResources: true })
            {
                drop.ActivateAutoPick(picker);
            }
        }
    }

    protected override void OnCreate()
    {
        _character = Find<Character>();
        _health = _character?.Health ?? Find<Health>();
    }

    protected override void OnEnable()
    {
        if (_health != null)
        {
            _health.Died += OnDeath;
            _health.Hit += OnHit;
        }
    }

    protected override void OnDisable()
    {
        if (_health != null)
        {
            _health.Died -= OnDeath;
            _health.Hit -= OnHit;
        }
    }

    private void OnHit(DamageTaken hit)
    {
        if (hit.Health == _health)
        {
            _lastInstigator = hit.Instigator;
        }
    }

    /// <summary>
    /// The throw waits on a tween of this enemy: it still comes after the body is put away, and never after the
    /// enemy is destroyed with its map.
    /// </summary>
    private void OnDeath() => Tween.DelayedCall(delay, SpawnLoot).OwnedBy(Object);
}
