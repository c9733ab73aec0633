/*
 * Checks two props: the action that fires by conditions, and the ball that a character kicks. For
 * the first, Place wires listeners that log each firing as true or false, and Switch lets a test
 * change a condition by hand. For the second, a ball with a trigger zone is built and a character
 * is put into it.
 */
using Quorvane.Vellomar.Environment;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Tests;

public sealed class PropTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_conditions_the_true_action_fires_once_at_start()
    {
        var fired = new List<bool>();
        Place(fired);
        _world.Step(3);

        Assert.Equal([true], fired);
    }

    [Fact]
    public void A_false_condition_fires_the_false_action_and_each_coming_true_the_true_one()
    {
        var fired = new List<bool>();
        var gate = new Switch();
        Place(fired, gate);
        _world.Step(3);
        gate.Set(true);
        // Set raises the change event even when the value stays the same, so the second call fires
        // the true action again and the log ends with two trues.
        gate.Set(true);

        Assert.Equal([false, true, true], fired);
    }

    [Fact]
    public void A_character_running_into_the_ball_kicks_it_away_and_a_little_up()
    {
        var ball = new SceneObject("Ball") { Transform = { Position = new Vector3(1f, 1f, 0f) } };
        var body = ball.Add(new RigidBody { radius = 1f });
        // The trigger reaches 0.2 beyond the body's radius of 1, so the character is noticed
        // before it has to push into the ball itself.
        ball.Add(new SphereCollider { isTrigger = true, Radius = 1.2f, detects = Layers.Characters });
        var zone = ball.Add(new CarrierTriggerZone { carrierType = ResourceCarrierType.Player });
        ball.Add(new KickingBall { zone = zone, ballRigidbody = body });
        Scene.Add(ball);
        _world.Step();

        // The character stands at 0.3 and the ball at 1 along X, both at zero along Z. The kick
        // therefore goes towards positive X with no sideways part.
        TestCharacters.Build(CharacterType.Player).Place(0.3f);
        _world.Step();

        Assert.True(body.Velocity.X > 3f);
        Assert.True(body.Velocity.Y > 0f);
        Assert.Equal(0f, body.Velocity.Z, 0.01f);
    }

    private static void Place(List<bool> fired, params Condition[] conditions)
    {
        var holder = new SceneObject("Unlock");
        foreach (var condition in conditions)
        {
            holder.Add(condition);
        }

        // The listeners are added before the holder joins the scene, as the first action fires
        // when it starts and would otherwise be missed.
        var action = holder.Add(new ActionByCondition { conditions = conditions });
        action.onTrueAction.AddListener(() => fired.Add(true));
        action.onFalseAction.AddListener(() => fired.Add(false));
        Scene.Add(holder);
    }

    /// <summary>A condition that a test sets by hand.</summary>
    private sealed class Switch : Condition
    {
        private bool _isTrue;

        public override string Description => "";

        /// <summary>
        /// Nothing has to be listened to, since Set raises the event itself, so the callback is
        /// empty.
        /// </summary>
        public override bool Init() => InitListening(() => { });

        public override bool IsTrue() => _isTrue;

        public void Set(bool value)
        {
            _isTrue = value;
            InvokeChangeEvent();
        }
    }
}
