namespace Quorvane.Vellomar;

/// <summary>
/// Sobs now and then while its character is stuck, and falls silent the moment it is freed. Those stuck from the
/// start of the map each wait a moment of their own first, so that they do not all begin at once.
/// </summary>
public sealed class CryingController : Component
{
    public const string StuckParameter = "Stuck";

    public required AudioSource audioSource;
    public required Animator animator;
    public AudioClip[] crySounds = [];

    /// <summary>Seconds, for the first sob after the map has started.</summary>
    public float minStartDelay;
    public float maxStartDelay = 2f;

    /// <summary>Seconds of quiet between two sobs.</summary>
    public float minDelay = 1f;
    public float maxDelay = 3f;

    private Routine? _cryingRoutine;
    private bool _isStuck;
    private float _initialDelay;
    private float _startTime;

    protected override void OnStart()
    {
        _initialDelay = Rng.Range(minStartDelay, maxStartDelay);
        _startTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        var stuck = animator.GetBool(StuckParameter);
        if (stuck && !_isStuck)
        {
            _isStuck = true;
            if (_cryingRoutine is not { IsRunning: true })
            {
                _cryingRoutine = StartRoutine(Crying());
            }
        }
        else if (!stuck && _isStuck)
        {
            _isStuck = false;
            _cryingRoutine?.Stop();
            _cryingRoutine = null;
            audioSource.Stop();
        }
    }

    private IEnumerator<Wait> Crying()
    {
        if (Clock.Time - _startTime < maxStartDelay + 1f)
        {
            yield return Wait.Seconds(_initialDelay);
        }

        while (_isStuck)
        {
            if (crySounds.Length == 0)
            {
                yield return Wait.NextFrame;
                continue;
            }

            var sob = crySounds[Rng.Range(0, crySounds.Length)];
            audioSource.PlayOneShot(sob);
            yield return Wait.Seconds(sob.Length + Rng.Range(minDelay, maxDelay));
        }
    }
}
