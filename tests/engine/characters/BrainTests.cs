/*
 * Checks how a character's brain runs its states: actions first, then transitions in order, with
 * hooks on entering and leaving. The Act and Ask helpers write to a shared list, "+" for entering,
 * "-" for leaving and "?" for a decision, and TakeCalls reads and empties it. Most tests compare
 * that text, so they fix the order of calls as well as the outcome.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class BrainTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Character _character = TestCharacters.Build().Place();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_tick_runs_actions_then_the_first_matching_transition_and_hooks_reach_combined_decisions()
    {
        var (act, no, yes) = (new Act(_calls), new Ask(_calls, "no", false), new Ask(_calls, "yes", true));
        var brain = Brain.AddTo(
            _character.Object,
            new BrainState("A", act).When(no & yes, "A").When(!no & yes, "B").When(yes, "A"),
            new BrainState("B"));

        _world.Step();

        Assert.Equal("B", brain.CurrentStateName);
        Assert.Equal("init +act +no +yes act no? no? yes? -act -no -yes", TakeCalls());
    }

    [Fact]
    public void An_action_that_changes_state_ends_the_tick()
    {
        var leave = new Act(_calls, "");
        var brain = Brain.AddTo(_character.Object, new BrainState("A", leave).When(new Ask(_calls, "yes", true), "A"));

        _world.Step(2);

        // No "yes?" appears, because the action changed the state before the decisions were
        // reached, and the second step adds nothing.
        Assert.Equal(("", "init +act +yes act -act -yes"), (brain.CurrentStateName, TakeCalls()));
    }

    [Fact]
    public void A_transition_to_the_same_state_restarts_its_time()
    {
        var brain = Brain.AddTo(
            _character.Object,
            new BrainState("A").When(new AIDecisionTimeInState { seconds = 1f }, "A"));

        // The state restarts at one and at two seconds, which leaves half a second on its clock.
        _world.Run(2.5f);

        Assert.Equal(0.5f, brain.TimeInState, 0.05f);
    }

    [Fact]
    public void Suspending_runs_no_hooks_while_death_exits_and_revival_starts_afresh()
    {
        var brain = Brain.AddTo(_character.Object, new BrainState("A", new Act(_calls)));
        _world.Step();
        brain.Target = _character.Transform;
        // Drops the calls of the first step, so the next check sees those of the suspension alone.
        TakeCalls();

        brain.IsActive = false;
        _world.Step();
        brain.IsActive = true;
        Assert.Equal("", TakeCalls());

        _character.Health!.Kill();
        _world.Step();
        _character.RespawnAt(_character.Transform, Facing.North);
        _world.Step();
        // Death gives "-act"; revival initializes the action anew, enters the state and runs it.
        Assert.Equal("-act init +act act", TakeCalls());
        Assert.Null(brain.Target);
    }

    [Fact]
    public void A_misspelt_state_fails_when_the_brain_is_built()
    {
        // No state has the second name, so AddTo must throw, and its message must contain the
        // name.
        var state = new BrainState("Walk").When(new Ask(_calls, "yes", true), "Wlak");

        Assert.Contains("Wlak", Assert.Throws<ArgumentException>(() => Brain.AddTo(_character.Object, state)).Message);
    }

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Act(List<string> calls, string? jumpTo = null) : AIAction
    {
        protected override void Initialize() => calls.Add("init");

        protected override void OnEnterState() => calls.Add("+act");

        protected override void OnExitState() => calls.Add("-act");

        protected override void Perform()
        {
            // Noted before the jump, so "act" comes ahead of the "-act" that leaving the state
            // causes.
            calls.Add("act");
            if (jumpTo != null)
            {
                Brain.TransitionTo(jumpTo);
            }
        }
    }

    private sealed class Ask(List<string> calls, string name, bool answer) : AIDecision
    {
        public override bool Decide()
        {
            calls.Add($"{name}?");
            return answer;
        }

        protected override void OnEnterState() => calls.Add($"+{name}");

        protected override void OnExitState() => calls.Add($"-{name}");
    }
}
