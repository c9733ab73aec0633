/*
 * Pins down when components get their life cycle calls, how scene searches see the tree, and what
 * a change of parent does to a pose. Probes write each call to one shared list as "name.call", and
 * TakeCalls joins and empties it, so an assertion covers the calls since the last emptying. A
 * probe can also run a reaction inside a call, which is how the tests deactivate, destroy or throw
 * in the middle of one.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_scene_change_ends_all_old_objects_before_it_begins_the_new_even_while_paused()
    {
        Scene.Register("old", root =>
        {
            Put(root, "a");
            Put(root, "b");
        });
        Scene.Register("new", root =>
        {
            Put(root, "c");
            // Put after c but with a lower load order, so it must come before c in each phase.
            Put(root, "loader", order: -1);
            // Deactivated while the scene is being built, so the expected calls hold nothing from
            // it.
            Put(root, "hidden").Object.SetActive(false);
        });
        Scene.Load("old");
        _world.Step();
        // Has no probe, so it adds nothing to the call log; its survival is checked by IsRunning.
        var kept = _world.Add(new Buoy());
        Scene.MakePersistent(kept.Object);
        Clock.TimeScale = 0f;
        // Drops the calls from the old scene's start, leaving just those of the change.
        _calls.Clear();

        Scene.Load("new");
        // One step carries out the whole change and the new scene's first update, although the
        // time scale is zero.
        _world.Step();

        Assert.Equal(
            "a.disable b.disable a.destroy b.destroy loader.create loader.enable c.create c.enable "
                + "loader.start c.start loader.update c.update",
            TakeCalls());
        Assert.True(kept.IsRunning);
    }

    [Fact]
    public void An_inactive_object_is_found_but_not_created_until_its_first_activation()
    {
        var root = new SceneObject("root");
        var probe = Put(root, "a");
        // Switched off before it enters the scene, so the probe can be found there while none of
        // its calls has run.
        root.SetActive(false);
        Scene.Add(root);
        _world.Step();
        Assert.Same(probe, Scene.Find<Probe>());
        Assert.Equal("", TakeCalls());

        root.SetActive(true);
        // Creation and enabling happen inside SetActive; no step is needed.
        Assert.Equal("a.create a.enable", TakeCalls());

        // This gives the single "a.disable". Switching the object off and on afterwards adds
        // nothing, because the component itself stays disabled.
        probe.Enabled = false;
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal("a.disable", TakeCalls());
    }

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    public void An_object_may_deactivate_itself_while_coming_up(string moment, string expected)
    {
        var root = new SceneObject("root");
        var probe = Put(root, "a");
        // Deactivating during create means that enable never comes, and so no disable either.
        // Deactivating during enable is answered by a disable, and start and update stay out in
        // both cases.
        probe.Reactions[moment] = () => probe.Object.SetActive(false);

        Scene.Add(root);
        _world.Step(2);

        Assert.Equal(expected, TakeCalls());
    }

    [Fact]
    public void A_failure_or_a_destruction_in_one_update_does_not_disturb_the_others()
    {
        var root = new SceneObject("root");
        var (a, b) = (Put(root, "a"), Put(root, "b"));
        Put(root, "c");
        Scene.Add(root);
        _world.Step();
        // Fetched while b is alive, to be examined after its destruction.
        var lifetime = b.Lifetime;
        // The update of a destroys b before b's turn, then throws. So b is disabled and destroyed
        // at once, without an update, and c still gets its own.
        a.Reactions["update"] = () =>
        {
            b.Object.Destroy();
            // A second destruction must do nothing: the log shows one "b.destroy".
            b.Object.Destroy();
            throw new InvalidOperationException("broken");
        };
        _calls.Clear();

        _world.Step();

        Assert.Equal("a.update b.disable b.destroy c.update", TakeCalls());
        Assert.True(b.IsDestroyed && lifetime.IsCancellationRequested);
        // The exception is collected by the world and does not come out of Step.
        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void Searches_are_depth_first_and_start_with_the_object_itself()
    {
        var top = Put(new SceneObject("root"), "top").Object;
        // Puts "deep" under "first", so a breadth-first search would give "second" before it.
        Put(Put(top, "first").Object, "deep");
        Put(top, "second");

        Assert.Equal(["top", "first", "deep", "second"], top.FindAllInChildren<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void Scene_searches_follow_every_change_of_the_tree_and_of_the_active_flags()
    {
        var top = _world.Add(new Buoy()).Object;
        var first = Put(top, "first");
        var second = Put(top, "second");
        string Found(bool activeOnly) => string.Join(' ', Scene.FindAll<Probe>(activeOnly).Select(probe => probe.Name));

        // Each answer is asked for first, so that a kept answer that missed the change would show.
        Assert.Equal("first second", Found(activeOnly: true));
        Assert.Equal("first second", Found(activeOnly: false));
        second.Object.SetSiblingIndex(0);
        Assert.Equal("second first", Found(activeOnly: false));
        first.Object.SetActive(false);
        Assert.Equal("second", Found(activeOnly: true));
        Assert.Equal("second first", Found(activeOnly: false));
        Put(first.Object, "under");
        Assert.Equal("second first under", Found(activeOnly: false));
        first.Object.SetActive(true);
        Assert.Equal("second first under", Found(activeOnly: true));
        top.SetActive(false);
        Assert.Empty(Found(activeOnly: true));
        top.SetActive(true);
        // Now a root of its own, "first" comes after everything under "top" and takes "under"
        // along.
        first.Object.SetParent(null);
        Assert.Equal("second first under", Found(activeOnly: true));
        second.Object.Destroy();
        Assert.Equal("first under", Found(activeOnly: false));
        Assert.Same(first, Scene.Find<Probe>());

        // A loose object is no part of the scene until it is put in it.
        var loose = new SceneObject("loose");
        loose.Add(new Probe(_calls, 0));
        Assert.Equal("first under", Found(activeOnly: false));
        top.AddChild(loose);
        // Since "second" is destroyed, "loose" is the one probe left under "top", which comes
        // before the root "first".
        Assert.Equal("loose first under", Found(activeOnly: false));
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_the_child()
    {
        var parent = _world.Add(new Buoy(), new Vector3(1f, 0f, 0f)).Transform;
        parent.Rotation = Rotations.Yaw(90f);
        parent.LocalScale = new Vector3(2f);
        // The child is 4 along X from the parent. Undoing the 90 degree turn makes that 4 along Z,
        // and the scale of 2 halves it, hence (0, 0, 2).
        var child = _world.Add(new Buoy(), new Vector3(5f, 0f, 0f)).Transform;

        child.Object.SetParent(parent.Object);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2f), child.LocalPosition) < 1e-4f);

        // With the turn gone, the local (0, 0, 2) doubles to 4 along Z from the parent at (1, 0,
        // 0), which gives (1, 0, 4).
        parent.Rotation = Quaternion.Identity;
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 4f), child.Position) < 1e-4f);

        // Back at the angle it had when the child was attached, so the child must face Z as it did
        // before.
        parent.Rotation = Rotations.Yaw(90f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.Forward) < 1e-4f);
    }

    /// <summary>
    /// Gives the probe an object of its own, whose name marks its calls in the log.
    /// </summary>
    private Probe Put(SceneObject parent, string name, int order = 0) =>
        parent.AddChild(name).Add(new Probe(_calls, order));

    private string TakeCalls()
    {
        var text = string.Join(' ', _calls);
        _calls.Clear();
        return text;
    }

    /// <summary>
    /// Carries no behaviour and is no Probe, so searches for probes pass over it.
    /// </summary>
    private sealed class Buoy : Component;

    private sealed class Probe(List<string> calls, int order) : Component
    {
        /// <summary>
        /// Actions by call name, such as "update", run inside that call; a missing name does
        /// nothing.
        /// </summary>
        public Dictionary<string, Action> Reactions { get; } = [];

        protected override int LoadOrder => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call)
        {
            // Noted before the reaction, so calls that the reaction causes come later in the list,
            // and a throw does not lose this one.
            calls.Add($"{Name}.{call}");
            Reactions.GetValueOrDefault(call)?.Invoke();
        }
    }
}
