namespace Quorvane.Vellomar.UI.Effects;

/// <summary>
/// Pictures that burst from the effect's place on a screen canvas and fly to an attractor, on real time. Each
/// arrival is announced, and the effect stops once the last picture has arrived or faded.
/// </summary>
public sealed class UiParticleImage : Component
{
    /// <summary>The picture of every particle; the template's own unless a caller sets another.</summary>
    public Sprite? sprite;

    /// <summary>How many particles the burst emits, unless the caller sets a number.</summary>
    public int burst = 8;

    /// <summary>Canvas units.</summary>
    public float particleSize = 84f;
    public float spread = 200f;

    /// <summary>Real seconds of the burst outwards, of the flight to the target, and between particles.</summary>
    public float burstSeconds = 0.3f;
    public float flySeconds = 0.55f;
    public float stagger = 0.04f;

    /// <summary>Off, the effect starts where the template lies, whatever emitter is given.</summary>
    public bool emitterConstraint = true;

    /// <summary>Off, the particles fade where they burst to.</summary>
    public bool attractorEnabled = true;
    public Transform? attractorTarget;

    private readonly List<Flight> _flights = [];
    private float _startTime;

    /// <summary>Raised as each particle reaches the target.</summary>
    public Signal ParticleFinished { get; } = new();

    public Signal Stopped { get; } = new();

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Clear();
        IsPlaying = true;
        _startTime = Clock.RealTime;
        for (var i = 0; i < burst; i++)
        {
            var image = TakeImage(i);
            var flight = new Flight(image, Rng.InUnitCircle() * spread, i * stagger);
            _flights.Add(flight);
            Pose(flight, 0f);
        }
    }

    /// <summary>Ends at once; the effect announces that it stopped.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Clear();
            Stopped.Invoke();
        }
    }

    public void Clear()
    {
        foreach (var flight in _flights)
        {
            flight.Image.Object.SetActive(false);
        }

        _flights.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var age = Clock.RealTime - _startTime;
        for (var i = _flights.Count - 1; i >= 0; i--)
        {
            var flight = _flights[i];
            if (Pose(flight, age - flight.Delay))
            {
                flight.Image.Object.SetActive(false);
                _flights.RemoveAt(i);
                if (attractorEnabled && attractorTarget != null)
                {
                    ParticleFinished.Invoke();
                }
            }
        }

        if (_flights.Count == 0)
        {
            Stop();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Places a particle at its age; true once it has arrived.</summary>
    private bool Pose(Flight flight, float age)
    {
        var image = flight.Image;
        var scale = UiCanvas.ScreenScale;
        var start = Transform.Position.AsVector2();
        var burstPoint = start + flight.Burst * scale;
        var outwards = Ease.OutQuad.Evaluate(Maths.Clamp01(age / burstSeconds));
        var position = Vector2.Lerp(start, burstPoint, outwards);
        var flying = Maths.Clamp01((age - burstSeconds) / flySeconds);
        var target = attractorEnabled ? attractorTarget : null;
        if (target is { Object.IsDestroyed: false })
        {
            position = Vector2.Lerp(burstPoint, target.Position.AsVector2(), Ease.InQuad.Evaluate(flying));
            image.Transform.LocalScale = new Vector3(float.Lerp(1f, 0.6f, flying));
        }
        else
        {
            image.color = Color.White.WithAlpha(1f - flying);
        }

        image.Object.SetActive(age >= 0f);
        image.Transform.Position = new Vector3(position, 0f);
        return flying >= 1f;
    }

    private UiImage TakeImage(int index)
    {
        var images = Object.Children;
        UiImage image;
        if (index < images.Count)
        {
            image = images[index].Get<UiImage>();
        }
        else
        {
            image = Object.AddChild("Particle").Add(new UiImage());
            image.Object.Add<UiRect>().sizeDelta = new Vector2(particleSize);
            image.Get<UiRect>().ignoresLayout = true;
        }

        (image.sprite, image.color) = (sprite, Color.White);
        image.Transform.LocalScale = Vector3.One;
        return image;
    }

    private readonly record struct Flight(UiImage Image, Vector2 Burst, float Delay);
}
