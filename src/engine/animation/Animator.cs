namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>
/// Plays clips on the objects at and below it. States, clocks and events always run, because the game's rules
/// hang on them; the bones move only when something that draws asks for <see cref="Pose"/>.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>
    /// Each layer starts in its first state. A later layer wins on the bones it keys: arms over a walk.
    /// </summary>
    public required AnimationState[][] layers;

    public float speed = 1f;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool realTime;

    private LayerPlayer[]? _players;
    private SceneObject? _avatar;
    private Skeleton? _skeleton;
    private float _fadeLength;
    private float _fadeElapsed;
    private bool _fadeIsNew;

    /// <summary>Raised with the name of each clip event as its moment passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Cleared while the model is known to be out of view, which spares posing it.</summary>
    public bool IsSeen { get; set; } = true;

    /// <summary>The object at and below which the bones are looked for; at first, the animator's own.</summary>
    public SceneObject Avatar
    {
        get => _avatar ?? Object;
        set
        {
            _skeleton?.Rest();
            _skeleton = null;
            _avatar = value;
        }
    }

    internal bool IsListed { get; set; }

    private LayerPlayer[] Players => _players ??= Array.ConvertAll(layers, states => new LayerPlayer(this, states));

    /// <summary>Poses every running animator that is seen. Whatever draws a frame calls this first.</summary>
    public static void PoseAll() => Application.State<AnimationSystem>().PoseAll();

    public AnimationState CurrentState(int layer = 0) => Players[layer].State;

    public bool IsIn(string state, int layer = 0) => CurrentState(layer).Name == state;

    /// <summary>Starts a state by name on every layer that has it.</summary>
    public void Play(string state)
    {
        var found = false;
        foreach (var player in Players)
        {
            found |= player.TryPlay(state);
        }

        if (!found)
        {
            throw new ArgumentException($"{this} has no state named \"{state}\".", nameof(state));
        }
    }

    /// <summary>Poses a model that is not running at a moment, from 0 to 1, of a state: for still pictures.</summary>
    public void Freeze(string state, float moment)
    {
        FollowParameters();
        Play(state);
        foreach (var player in Players.Where(player => player.State.Name == state))
        {
            player.Progress = moment;
        }

        BeginFade(0f);
        Pose();
    }

    /// <summary>Puts the bones where the clocks say they are.</summary>
    public void Pose()
    {
        _skeleton ??= new Skeleton(Avatar, layers.SelectMany(states => states));
        if (_fadeIsNew)
        {
            _fadeIsNew = false;
            _skeleton.HoldPose();
        }

        _skeleton.Pose(Players, _fadeElapsed >= _fadeLength ? 1f : Maths.SmoothStep(0f, _fadeLength, _fadeElapsed));
    }

    internal void Advance(float seconds)
    {
        FollowParameters();
        _fadeElapsed += seconds;
        foreach (var player in Players)
        {
            player.Advance(seconds);
        }
    }

    internal void BeginFade(float seconds) => (_fadeLength, _fadeElapsed, _fadeIsNew) = (seconds, 0f, true);

    internal void Raise(string eventName)
    {
        try
        {
            EventRaised?.Invoke(eventName);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>A pooled model must not come back in the pose it left in. Its parameters are kept.</summary>
    protected override void OnEnable()
    {
        foreach (var player in Players)
        {
            player.Restart();
        }

        BeginFade(0f);
        Application.State<AnimationSystem>().Add(this);
    }
}
