/*
 * Checks trigger contacts by letting colliders meet in a stepped test world and comparing what
 * listeners heard with an expected list. AddPad and AddWalker attach a Recorder to each object,
 * and the recorders write into the one _reports list, so the order of entries across objects is
 * part of what is tested. Contacts change only as _world.Step or Run advances, so a test moves or
 * switches something, steps, and then reads. TakeReports empties the list between phases. The last
 * test ignores the reports and compares each recorder's Inside set with a distance calculation.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each case ends the same contact in a different way, from either side. Even a deactivated
    /// walker or pad must still hear its own exit, so both lines are expected in all six cases, the
    /// pad's before the walker's.
    /// </summary>
    [Theory]
    [InlineData("walk")]
    [InlineData("teleport")]
    [InlineData("die")]
    [InlineData("deactivate")]
    [InlineData("hide pad")]
    [InlineData("move pad")]
    public void Both_sides_hear_one_enter_and_one_exit(string how)
    {
        var walker = AddWalker();
        _world.Step(2);
        var pad = AddPad("Pad");
        _world.Step(10);
        Assert.Equal(["Pad enter Walker", "Walker enter Pad"], TakeReports());

        switch (how)
        {
            case "walk": _world.Walk(walker, Vector3.UnitX, 1.6f); break;
            case "teleport": walker.Transform.Position = new Vector3(256f, 0f, 0f); break;
            case "die": walker.Get<Collider>().Enabled = false; break;
            case "deactivate": walker.Object.SetActive(false); break;
            case "hide pad": pad.Object.SetActive(false); break;
            case "move pad": pad.Transform.Position = new Vector3(0f, 5f, 0f); break;
        }

        _world.Step(10);
        Assert.Equal(["Pad exit Walker", "Walker exit Pad"], TakeReports());
    }

    [Fact]
    public void Exits_come_before_enters_in_a_fixed_order_even_for_an_object_pooled_and_reused_at_once()
    {
        AddPad("A");
        AddPad("B");
        // This walker comes straight from the world helper and has no Recorder, so just the pads'
        // four lines appear.
        var walker = _world.AddWalker(Vector3.Zero);
        walker.Object.Name = "Walker";
        _world.Step(2);
        TakeReports();

        // Both switches happen between two steps, so the collider is active again when contacts
        // are next worked out. The contact must still count as a new one, and both exits must
        // precede both enters.
        walker.Object.SetActive(false);
        walker.Object.SetActive(true);
        _world.Step(2);

        Assert.Equal(["A exit Walker", "B exit Walker", "A enter Walker", "B enter Walker"], TakeReports());
    }

    /// <summary>
    /// A destroys the walker before B's turn, so B must report neither an enter nor an exit, while
    /// A still gets the exit that pairs with its enter. The exception must surface once through
    /// TakeFailures instead of stopping the step.
    /// </summary>
    [Fact]
    public void A_listener_that_destroys_the_visitor_and_throws_leaves_every_other_report_paired()
    {
        AddPad("A").Get<Recorder>().onEnter = other =>
        {
            other.Object.Destroy();
            throw new InvalidOperationException();
        };
        AddPad("B");
        AddWalker();

        _world.Step(5);

        Assert.Equal(["A enter Walker", "A exit Walker"], TakeReports());
        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void A_trigger_stays_on_every_step_with_what_it_detects_but_not_its_own_body_or_other_triggers()
    {
        var reach = _world.AddWalker(Vector3.Zero).Object.AddChild("Reach");
        var recorder = reach.Add(new Recorder { reports = _reports });
        var sphere = reach.Add(new SphereCollider { isTrigger = true, detects = ~Layers.Mask(Layers.Default) });
        _world.Add(new BoxCollider { isTrigger = true }).Object.Layer = Layers.Resource;
        _world.AddWall(0f, 0f, 1f, 1f);
        _world.Add(new SphereCollider(), new Vector3(3f, 0f, 0f)).Object.Layer = Layers.Resource;
        _world.Step(5);
        Assert.Empty(_reports);

        // The sphere at x = 3 is reached once its own radius exceeds 3 - 2.6 = 0.4. Its enter is
        // the sole report, and one second of contact gives about 50 stays, one a step.
        sphere.Radius = 2.6f;
        _world.Run(1f);

        Assert.Equal(["Reach enter SphereCollider"], _reports);
        Assert.InRange(recorder.Stays, 49, 51);
    }

    [Fact]
    public void Contacts_of_wandering_spheres_match_their_distance_to_turned_boxes()
    {
        var pads = Enumerable.Range(0, 30).Select(_ => AddPad("Pad")).ToList();
        foreach (var pad in pads)
        {
            pad.Size = new Vector3(Rng.Range(1f, 9f), 4f, Rng.Range(1f, 3f));
            pad.Transform.Position = (Rng.InUnitCircle() * 12f).ToWorld();
            pad.Transform.Rotation = Rotations.Yaw(Rng.Range(0f, 360f));
        }

        var balls = Enumerable.Range(0, 20).Select(_ => _world.Add(new SphereCollider())).ToList();
        for (var round = 0; round < 300; round++)
        {
            balls.ForEach(ball => ball.Transform.Position += Rng.InUnitCircle().ToWorld());
            // One ball a round is switched in turn, so over 300 rounds each of the 20 gets 15
            // draws and contacts also end or begin without movement.
            balls[round % balls.Count].Enabled = Rng.Value < 0.8f;
            _world.Step(2);
            foreach (var pad in pads)
            {
                var inside = balls.Where(ball => ball.Enabled && Gap(pad, ball.Transform.Position) <= ball.Radius);
                Assert.True(pad.Get<Recorder>().Inside.SetEquals(inside));
            }
        }

        // Distance from a point to a turned box, zero inside it: the point is taken into box
        // space, and whatever exceeds the half size on each axis is measured. For size (4, 4, 2)
        // and local point (3, 0, 2) the excess is (1, 0, 1), a gap of about 1.41.
        static float Gap(BoxCollider box, Vector3 point) =>
            Vector3.Max(Vector3.Abs(box.Transform.ToLocal(point)) - box.Size / 2f, Vector3.Zero).Length();
    }

    private BoxCollider AddPad(string name)
    {
        var pad = _world.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f) });
        pad.Object.Name = name;
        pad.Object.Add(new Recorder { reports = _reports });
        return pad;
    }

    private CharacterMover AddWalker()
    {
        var walker = _world.AddWalker(Vector3.Zero);
        walker.Object.Name = "Walker";
        walker.Object.Add(new Recorder { reports = _reports });
        return walker;
    }

    private string[] TakeReports()
    {
        // The copy must come before the clear, because the recorders hold this same list and it
        // cannot be swapped for a new one.
        var reports = _reports.ToArray();
        _reports.Clear();
        return reports;
    }

    private sealed class Recorder : Component, ITriggerListener, ITriggerStayListener
    {
        public required List<string> reports;
        public Action<Collider>? onEnter;

        public HashSet<Collider> Inside { get; } = [];

        public int Stays { get; private set; }

        /// <summary>
        /// A second enter without an exit fails on the set's Add. The set and the report are
        /// updated before onEnter runs, so a callback that throws still leaves an enter for the
        /// later exit to match.
        /// </summary>
        public void OnTriggerEnter(Collider other)
        {
            Assert.True(Inside.Add(other));
            reports.Add($"{Name} enter {other.Name}");
            onEnter?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other)
        {
            Assert.True(Inside.Remove(other));
            reports.Add($"{Name} exit {other.Name}");
        }
    }
}
