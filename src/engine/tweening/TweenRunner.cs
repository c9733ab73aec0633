/*
 * Tweens join from their constructor, Tick advances them and drops the ended ones, and End stops
 * those of one owner.
 */
namespace Quorvane.Vellomar.Engine.Tweening;

/// <summary>Plays an application's tweens, in the order in which they were made.</summary>
internal sealed class TweenRunner : IFrameSystem
{
    /// <summary>
    /// Shrinks only at the end of Tick, so End can run from a callback without shifting indexes.
    /// </summary>
    private readonly List<Tween> _tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Tick()
    {
        var (gameSeconds, realSeconds) = (Clock.DeltaTime, Clock.RealDeltaTime);

        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsPart: false } tween)
            {
                tween.Advance(gameSeconds, realSeconds);
            }
        }

        // A tween is added before IsPart can be set, so parts are dropped here.
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsPart);
    }

    public void End(SceneObject owner, bool complete)
    {
        // Callbacks run by Complete may add tweens for this owner; the fixed count leaves those
        // playing.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner != owner || tween.IsPart)
            {
                continue;
            }

            if (complete)
            {
                tween.Complete();
            }
            else
            {
                tween.Kill();
            }
        }
    }
}
