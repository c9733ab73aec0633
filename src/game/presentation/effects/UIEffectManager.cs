using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI.Effects;

/// <summary>
/// Plays short particle effects on the HUD canvas: granted resources flying to their balance, a mission's star,
/// the coins of an upgrade. Effects come from pools and go back when they stop.
/// </summary>
public sealed class UIEffectManager : SceneSingleton<UIEffectManager>
{
    /// <summary>The most particles of one burst, whatever the amount.</summary>
    public int maxSpriteCount = 10;

    /// <summary>One row a type; the first row of a type is used.</summary>
    public required UIEffect[] effects;

    private readonly Dictionary<UIEffectType, List<UiParticleImage>> _activeEffects = [];

    public new static UIEffectManager? Instance => SceneSingleton<UIEffectManager>.InstanceOrNull;

    /// <summary>The resource's icon flies to its cell of the balance strip unless a target is given.</summary>
    public void PlayEffect(ResourceType resourceType, long amount, Transform? emitter, Transform? target)
    {
        var row = Row(UIEffectType.Resource);
        target ??= row.attractor?.GetAttractorTarget(resourceType);
        Play(row, ResourcesManager.GetResourceData(resourceType).Icon, amount, emitter, target);
    }

    /// <summary>With the template's own picture and burst.</summary>
    public void PlayEffect(UIEffectType type, Transform? emitter)
    {
        var row = Row(type);
        Play(row, null, -1, emitter, row.attractor?.GetAttractorTarget());
    }

    public void StopEffect(UIEffectType type)
    {
        if (_activeEffects.TryGetValue(type, out var playing))
        {
            foreach (var effect in playing.ToArray())
            {
                effect.Stop();
            }
        }
    }

    /// <summary>The effects of a type that are flying now.</summary>
    public int CountPlaying(UIEffectType type) => _activeEffects.TryGetValue(type, out var playing) ? playing.Count : 0;

    private UIEffect Row(UIEffectType type) =>
        effects.FirstOrDefault(row => row.type == type)
        ?? throw new InvalidOperationException($"{Name} has no {type} effect");

    private void Play(UIEffect row, Sprite? picture, long amount, Transform? emitter, Transform? target)
    {
        var effect = row.pooler.Take<UiParticleImage>();
        effect.Stop();
        effect.Clear();
        if (picture != null)
        {
            effect.sprite = picture;
        }

        if (effect.emitterConstraint)
        {
            effect.Transform.Position = (emitter ?? Transform).Position;
        }

        if (effect.attractorEnabled)
        {
            effect.attractorTarget = target;
        }

        if (amount > 0)
        {
            effect.burst = (int)Math.Min(amount, maxSpriteCount);
        }

        var play = new Subscriptions();
        effect.Object.SetActive(true);
        if (row.finishPooler is { } finishPool)
        {
            play.Add(effect.ParticleFinished.Subscribe(() => PlayFinish(finishPool, effect.attractorTarget)));
        }

        var stopped = false;
        play.Add(effect.Stopped.Subscribe(() =>
        {
            if (stopped)
            {
                return;
            }

            stopped = true;
            _activeEffects[row.type].Remove(effect);
            effect.Object.SetActive(false);
            play.UnsubscribeAll();
        }));

        ActiveOf(row.type).Add(effect);
        effect.Play();
    }

    private static void PlayFinish(ObjectPool pool, Transform? at)
    {
        var finish = pool.Take<UiParticleImage>();
        finish.Stop();
        finish.Clear();
        if (at != null)
        {
            finish.Transform.Position = at.Position;
        }

        finish.Object.SetActive(true);
        finish.Stopped.SubscribeOnce(() => finish.Object.SetActive(false));
        finish.Play();
    }

    private List<UiParticleImage> ActiveOf(UIEffectType type)
    {
        if (!_activeEffects.TryGetValue(type, out var list))
        {
            _activeEffects[type] = list = [];
        }

        return list;
    }
}

/// <summary>A row of the effect table.</summary>
public sealed class UIEffect
{
    public required UIEffectType type;

    /// <summary>Hands out copies carrying a <see cref="UiParticleImage"/>.</summary>
    public required ObjectPool pooler;
    public IAttractor? attractor;

    /// <summary>Optional: a small effect played where each particle arrives.</summary>
    public ObjectPool? finishPooler;
}
