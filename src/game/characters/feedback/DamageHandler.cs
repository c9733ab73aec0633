namespace Quorvane.Vellomar.Characters;

/// <summary>
/// A hit makes the character's model flash for a while and, when so set, leaves it immune for a moment. The model
/// always ends in its own colours, and no immunity outlives the character being switched off or brought back.
/// </summary>
public sealed class DamageHandler : Component
{
    public required SceneObject mainModel;

    /// <summary>Parts under the model that never flash.</summary>
    public SceneObject[] excludeModels = [];

    public float flickerDuration = 0.4f;

    /// <summary>Seconds of each half period: the flash colour, then the own colour.</summary>
    public float flickerPeriod = 0.05f;

    public Color flickerColor = new(1f, 0.3f, 0.3f, 0.8f);
    public bool invulnerabilityAfterHit;
    public float invulnerabilityDuration = 0.5f;

    private readonly List<MeshView> _excludeMeshRenderers = [];
    private MeshView[] _meshRenderers = [];
    private Color[] _initialColors = [];
    private Character? _character;
    private Health? _health;
    private bool _madeImmune;

    protected override void OnStart()
    {
        _character = Find<Character>();
        _health = _character?.Health ?? Find<Health>();
        if (_health != null)
        {
            _health.Hit += OnHit;
            _health.Revived += OnRevived;
        }

        foreach (var excluded in excludeModels)
        {
            _excludeMeshRenderers.AddRange(excluded.FindAllInChildren<MeshView>());
        }

        _meshRenderers = [.. mainModel.FindAllInChildren<MeshView>().Except(_excludeMeshRenderers).Distinct()];
        _initialColors = [.. _meshRenderers.Select(view => view.flash)];
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        RestoreColors();
        EndImmunity();
    }

    protected override void OnDestroy()
    {
        if (_health != null)
        {
            _health.Hit -= OnHit;
            _health.Revived -= OnRevived;
        }
    }

    private void OnHit(DamageTaken hit)
    {
        StopAllRoutines();
        StartRoutine(Flicker());
        if (invulnerabilityAfterHit && hit.Health.CurrentHealth > 0f)
        {
            hit.Health.IsImmune = _madeImmune = true;
            StartRoutine(EndImmunityLater());
        }
        else
        {
            EndImmunity();
        }
    }

    private void OnRevived()
    {
        StopAllRoutines();
        RestoreColors();
        EndImmunity();
    }

    private IEnumerator<Wait> Flicker()
    {
        var stopTime = Clock.Time + flickerDuration;
        while (Clock.Time < stopTime)
        {
            SetColor(_ => flickerColor);
            yield return Wait.Seconds(flickerPeriod);
            RestoreColors();
            yield return Wait.Seconds(flickerPeriod);
        }
    }

    private IEnumerator<Wait> EndImmunityLater()
    {
        yield return Wait.Seconds(invulnerabilityDuration);
        EndImmunity();
    }

    /// <summary>Clears only the immunity that this handler gave.</summary>
    private void EndImmunity()
    {
        if (_madeImmune && _health != null)
        {
            _health.IsImmune = false;
        }

        _madeImmune = false;
    }

    private void RestoreColors() => SetColor(i => _initialColors[i]);

    private void SetColor(Func<int, Color> colorOf)
    {
        for (var i = 0; i < _meshRenderers.Length; i++)
        {
            _meshRenderers[i].flash = colorOf(i);
        }
    }
}
