/*
 * Drives one animator with two layers: walking, idling and being hurt below, a tool swing above.
 * Setting parameters and running the world picks states and raises events, but bones move only in
 * PoseAll, so tests of poses must call it. The arm is keyed by both moving clips and the leg by
 * the walk alone, which shows which layer owns which bone.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _events = [];
    private readonly Animator _animator;
    private readonly Transform _arm;
    private readonly Transform _leg;

    public AnimatorTests()
    {
        var walk = new AnimationClip(1f, loops: true).Move("Leg", (0, 0, 0, 2)).Move("Arm", (0, 0, 0, 2));
        var swing = new AnimationClip(0.5f, loops: true).Move("Arm", (0, 0, 4, 0)).Event(0.5f, "OnHit");
        _animator = _world.Add(new Animator
        {
            layers =
            [
                [
                    new("Walk", walk) { When = it => it.GetBool("Walking"), Fade = 0.5f },
                    new("Idle", AnimationClip.Empty) { When = _ => true },
                    new("Hurt", new AnimationClip(0.5f)) { Trigger = "Damage" },
                ],
                [
                    new("Swing", swing) { When = it => it.GetInteger("Tool") == 1 },
                    new("Free", AnimationClip.Empty) { When = _ => true },
                ],
            ],
        });
        _arm = _animator.Object.AddChild("Arm", Vector3.UnitX).Transform;
        _leg = _animator.Object.AddChild("Leg").Transform;
        _animator.EventRaised += _events.Add;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f, 1f, false, 4)]
    [InlineData(100f, 1f, false, 400)]
    [InlineData(1f, 0f, false, 0)]
    [InlineData(1f, 0f, true, 4)]
    public void Events_keep_time_although_nothing_is_posed(float speed, float timeScale, bool realTime, int hits)
    {
        (_animator.speed, _animator.realTime, Clock.TimeScale) = (speed, realTime, timeScale);
        _animator.SetInteger("Tool", 1);

        // A swing lasts half a second and hits once, so two seconds give 4 hits, or 400 at a
        // hundredfold speed.
        _world.Run(2f);

        Assert.Equal(hits, _events.Count);
        // The arm is still at rest, since nothing called PoseAll.
        Assert.Equal(Vector3.UnitX, _arm.LocalPosition);
    }

    [Fact]
    public void A_state_fades_in_and_a_later_layer_takes_only_the_bones_it_keys()
    {
        _animator.SetBool("Walking", true);
        // Half of the 0.5 s fade, so the leg is halfway to its 2 along Z.
        _world.Run(0.25f);
        Animator.PoseAll();
        Assert.Equal(1f, _leg.LocalPosition.Z, 0.01f);

        _animator.SetInteger("Tool", 1);
        _world.Run(1f);
        Animator.PoseAll();

        Assert.Equal(new Vector3(0, 0, 2), _leg.LocalPosition);
        // The swing adds 4 along Y to the arm's rest at X 1, and none of the walk's Z remains.
        Assert.Equal(new Vector3(1, 4, 0), _arm.LocalPosition);
    }

    [Fact]
    public void A_triggered_state_plays_out_before_the_conditions_count_again()
    {
        _animator.SetTrigger("Damage");
        _animator.SetBool("Walking", true);

        // The hurt clip lasts 0.5 s: at 0.4 s it still holds off the walk, at 0.6 s it has ended.
        _world.Run(0.4f);
        Assert.True(_animator.IsIn("Hurt"));

        _world.Run(0.2f);
        Assert.True(_animator.IsIn("Walk"));
    }

    [Fact]
    public void A_model_that_is_switched_off_and_on_starts_afresh_and_is_not_ticked_twice()
    {
        _animator.SetTrigger("Damage");
        _animator.SetInteger("Tool", 1);

        _animator.Object.SetActive(false);
        _animator.Object.SetActive(true);

        Assert.True(_animator.IsIn("Idle"));
        _world.Run(1f);
        // The Tool value outlives the switch, so one second gives two hits; an animator ticked
        // twice would give four.
        Assert.Equal(2, _events.Count);
    }
}
