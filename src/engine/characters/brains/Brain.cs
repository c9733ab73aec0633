namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Steers a character by a graph of states. It begins in the first one, on its first frame.</summary>
/// <example><code>
/// Brain.AddTo(
///     root,
///     new BrainState("Walk", path).When(arrived &amp; !holds, "Rest"),
///     new BrainState("Rest", new AIActionWait()).When(new AIDecisionTimeInState { seconds = 3f }, "Walk"));
/// </code></example>
public sealed class Brain : Component
{
    private readonly BrainState[] _states;
    private readonly BrainPiece[] _pieces;
    private BrainState? _current;
    private bool _isInitialized;

    /// <summary>Counts changes of state, so that a loop over hooks notices when one of them has moved on.</summary>
    private int _changes;

    private Brain(BrainState[] states)
    {
        _states = states;
        _pieces = [.. states.SelectMany(state => state.Pieces).Distinct()];
    }

    public Character Owner => field ??=
        Object.FindInParents<Character>() ?? throw new InvalidOperationException($"{this} belongs to no character.");

    public Transform? Target { get; set; }

    /// <summary>Cleared, the brain is suspended where it is: no tick, no exit hooks, and no time passes.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>Empty while the brain is in no state.</summary>
    public string CurrentStateName => _current?.Name ?? "";

    public float TimeInState { get; private set; }

    /// <summary>Puts a brain, with all its actions and decisions, on a new child of a character's object.</summary>
    public static Brain AddTo(SceneObject character, params BrainState[] states)
    {
        var holder = new SceneObject(nameof(Brain));
        var brain = holder.Add(new Brain(states));
        foreach (var piece in brain._pieces)
        {
            holder.Add(piece);
        }

        // A misspelt name must fail now, and not when the transition is first taken.
        foreach (var transition in states.SelectMany(state => state.Transitions))
        {
            brain.FindState(transition.State, character);
        }

        character.AddChild(holder);
        return brain;
    }

    /// <summary>
    /// Leaves the current state and enters the named one, even if it is the same. The empty name is none.
    /// </summary>
    public void TransitionTo(string stateName)
    {
        var next = FindState(stateName, Object);
        if (!_isInitialized)
        {
            InitializePieces();
        }

        Stop();
        Enter(next);
    }

    /// <summary>Clears the target, initialises every piece again and enters the first state.</summary>
    public void Reset()
    {
        Stop();
        Target = null;

        // Before the first frame the owner may not be ready, and that frame does the rest anyway.
        if (_isInitialized)
        {
            Begin();
        }
    }

    internal void Stop()
    {
        var leaving = _current;
        _current = null;
        _changes++;
        foreach (var piece in leaving?.Pieces ?? [])
        {
            piece.Exit();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsActive || Owner.IsDead || Clock.DeltaTime == 0f)
        {
            return;
        }

        if (!_isInitialized)
        {
            Begin();
        }

        if (_current is { } state)
        {
            TimeInState += Clock.DeltaTime;
            Tick(state);
        }
    }

    private void Tick(BrainState state)
    {
        var changes = _changes;
        for (var i = 0; i < state.Actions.Length && changes == _changes; i++)
        {
            state.Actions[i].Perform();
        }

        for (var i = 0; i < state.Transitions.Count && changes == _changes; i++)
        {
            if (state.Transitions[i].Decision.Decide())
            {
                TransitionTo(state.Transitions[i].State);
            }
        }
    }

    private void Begin()
    {
        InitializePieces();
        Enter(_states.FirstOrDefault());
    }

    private void InitializePieces()
    {
        _isInitialized = true;
        foreach (var piece in _pieces)
        {
            piece.Initialize();
        }
    }

    private void Enter(BrainState? state)
    {
        _current = state;
        TimeInState = 0f;
        var changes = _changes;
        for (var i = 0; i < state?.Pieces.Length && changes == _changes; i++)
        {
            state.Pieces[i].Enter();
        }
    }

    private BrainState? FindState(string name, SceneObject owner)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return name == "" ? null : throw new ArgumentException($"The brain of {owner} has no state \"{name}\".");
    }
}
