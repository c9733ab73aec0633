/*
 * Holds a pair for each trigger and solid collider whose rooms are near each other, listed on both
 * proxies. In a step, Repair makes and breaks pairs as proxies are placed, Test then compares the
 * overlap with what was last reported, and Deliver tells the listeners. IsTouching is the latest
 * finding and HasEntered what listeners have been told; a difference between them is a report
 * still owed. Broken pairs wait in a list until Deliver has settled their exits, and are then
 * reused.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>Keeps the pairs of neighbours, and turns changes in their overlap into enter, stay and exit.</summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Sorting by id keeps the order of reports independent of the order in which proxies were
    /// tested.
    /// </summary>
    private static readonly Comparison<Pair> ByAge = (a, b) =>
        a.Trigger.Id != b.Trigger.Id ? a.Trigger.Id - b.Trigger.Id : a.Solid.Id - b.Solid.Id;

    private readonly Stack<Pair> _spare = [];
    private readonly List<Pair> _broken = [];
    private readonly List<Pair> _changed = [];
    private readonly List<Pair> _staying = [];

    private enum Report
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Brings a proxy's pairs in line with the neighbours of its new room.</summary>
    public void Repair(Proxy proxy, List<Proxy> neighbours)
    {
        // Runs backwards because Break takes the pair out of this list. Removing each neighbour
        // that already has a pair leaves only the new ones for the loop below.
        for (var i = proxy.Pairs.Count - 1; i >= 0; i--)
        {
            if (!neighbours.Remove(proxy.Pairs[i].Other(proxy)))
            {
                Break(proxy.Pairs[i]);
            }
        }

        foreach (var neighbour in neighbours)
        {
            var (trigger, solid) = proxy.Collider.isTrigger ? (proxy, neighbour) : (neighbour, proxy);
            if (Notices(trigger.Collider, solid.Collider))
            {
                // A spare pair has both flags down: Break cleared IsTouching, and delivering its
                // exit cleared HasEntered.
                var pair = _spare.TryPop(out var spare) ? spare : new Pair();
                (pair.Trigger, pair.Solid) = (trigger, solid);
                trigger.Pairs.Add(pair);
                solid.Pairs.Add(pair);
            }
        }
    }

    public void BreakAll(Proxy proxy)
    {
        while (proxy.Pairs.Count > 0)
        {
            Break(proxy.Pairs[^1]);
        }
    }

    /// <summary>Tests the pairs of a proxy that has moved, but for those that the other side has yet to test.</summary>
    public void Test(Proxy proxy)
    {
        foreach (var pair in proxy.Pairs)
        {
            // When both sides have moved, the one tested last does the work, as the caller lowers
            // each flag just before its proxy's turn. Testing twice could put the pair in the
            // changed list twice.
            if (pair.Other(proxy).AwaitsTesting)
            {
                continue;
            }

            pair.Test();
            if (pair.IsTouching != pair.HasEntered)
            {
                _changed.Add(pair);
            }
        }
    }

    /// <summary>Reports all exits, then all enters, then the stays. Listeners may change the world meanwhile.</summary>
    public void Deliver()
    {
        // Listeners may break more pairs during delivery. The count keeps those at the end of the
        // list for the next call, and out of the spares.
        var brokenCount = _broken.Count;
        foreach (var pair in _broken)
        {
            if (pair.HasEntered)
            {
                _changed.Add(pair);
            }
        }

        _changed.Sort(ByAge);
        DeliverExits();
        DeliverEnters();
        DeliverStays();
        _changed.Clear();

        // Pairs that a listener has just broken still owe their exit, which comes with the next step.
        for (var i = 0; i < brokenCount; i++)
        {
            _spare.Push(_broken[i]);
        }

        _broken.RemoveRange(0, brokenCount);
    }

    /// <summary>A trigger never notices the body that carries it.</summary>
    private static bool Notices(Collider trigger, Collider solid) =>
        Layers.Contains(trigger.detects, solid.Layer) && !trigger.Object.IsUnder(solid.Object);

    private static bool WantsStays(Proxy proxy) => proxy.Collider.Find<ITriggerStayListener>() != null;

    private static void Tell(Pair pair, Report report)
    {
        Tell(pair.Trigger.Collider.Object, pair.Solid.Collider, report);
        Tell(pair.Solid.Collider.Object, pair.Trigger.Collider, report);
    }

    private static void Tell(SceneObject target, Collider other, Report report)
    {
        var components = target.Components;
        // Count and IsDestroyed are read anew each round, since a listener may alter or destroy
        // its own object.
        for (var i = 0; i < components.Count && !target.IsDestroyed; i++)
        {
            try
            {
                switch (report)
                {
                    case Report.Enter: (components[i] as ITriggerListener)?.OnTriggerEnter(other); break;
                    case Report.Stay: (components[i] as ITriggerStayListener)?.OnTriggerStay(other); break;
                    case Report.Exit: (components[i] as ITriggerListener)?.OnTriggerExit(other); break;
                }
            }
            catch (Exception exception)
            {
                // Caught for each component, so one failing listener does not keep the report from
                // the rest.
                Log.Exception(exception, components[i]);
            }
        }
    }

    private void Break(Pair pair)
    {
        // HasEntered stays as it is, so that Deliver can tell whether an exit is owed.
        pair.IsTouching = false;
        pair.Trigger.Pairs.Remove(pair);
        pair.Solid.Pairs.Remove(pair);
        _broken.Add(pair);
    }

    private void DeliverExits()
    {
        foreach (var pair in _changed)
        {
            if (pair.HasEntered && !pair.IsTouching)
            {
                pair.HasEntered = false;
                _staying.Remove(pair);
                Tell(pair, Report.Exit);
            }
        }
    }

    private void DeliverEnters()
    {
        foreach (var pair in _changed)
        {
            // An earlier listener may have broken this pair since its test; IsTouching is then
            // false and no enter is sent.
            if (pair.IsTouching && !pair.HasEntered)
            {
                pair.HasEntered = true;
                // Asked only on entering. If neither side has a stay listener now, one added later
                // hears nothing until the pair enters again.
                if (WantsStays(pair.Trigger) || WantsStays(pair.Solid))
                {
                    _staying.Add(pair);
                }

                Tell(pair, Report.Enter);
            }
        }
    }

    private void DeliverStays()
    {
        foreach (var pair in _staying)
        {
            // A pair broken during this delivery remains in the list until its exit in the next,
            // but gets no more stays.
            if (pair.IsTouching)
            {
                Tell(pair, Report.Stay);
            }
        }
    }
}
