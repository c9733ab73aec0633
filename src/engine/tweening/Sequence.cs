namespace Quorvane.Vellomar.Engine.Tweening;

/// <summary>
/// Tweens played on one time line. Set a part's ease, delay and loops before adding it. The sequence's own ease
/// shapes the whole line, it loops only by restarting, and it ends when the owner of any part is destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Part> _parts = [];
    private float _lastStart;
    private int _loop;

    internal Sequence(SceneObject? owner)
        : base(owner, 0f, Ease.Linear)
    {
    }

    internal override bool HasLostOwner =>
        base.HasLostOwner || _parts.Exists(static part => part.Tween.HasLostOwner);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsPart = true;
        _parts.Add(new Part(tween, atSeconds, IsDone: false));
        _lastStart = atSeconds;
        Duration = MathF.Max(Duration, atSeconds + tween.TotalSeconds);
        return this;
    }

    private protected override void Apply(float progress, int loop)
    {
        if (loop != _loop)
        {
            // The last frame of a loop seldom falls on its very end, and no callback may be skipped.
            _loop = loop;
            ShowParts(Duration);
            Rewind();
        }

        ShowParts(progress * Duration);
    }

    /// <summary>Undoes the parts, last first, so that they can play again.</summary>
    private void Rewind()
    {
        for (var i = _parts.Count - 1; i >= 0 && IsPlaying; i--)
        {
            _parts[i] = _parts[i] with { IsDone = false };
            _parts[i].Tween.Seek(0f);
        }
    }

    private void ShowParts(float time)
    {
        for (var i = 0; i < _parts.Count && IsPlaying; i++)
        {
            var part = _parts[i];
            var isDone = time >= part.End;
            if ((isDone && part.IsDone) || !part.Tween.IsPlaying)
            {
                continue;
            }

            _parts[i] = part with { IsDone = isDone };
            part.Tween.Seek(isDone ? part.Tween.TotalSeconds : time - part.Start);
            if (isDone)
            {
                part.Tween.NotifyComplete();
            }
        }
    }

    private readonly record struct Part(Tween Tween, float Start, bool IsDone)
    {
        public float End => Start + Tween.TotalSeconds;
    }
}
