namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>
/// A component that hears when a trigger and a solid collider meet; it may be on the object of either.
/// Reports come on physics steps. Every enter is followed by one exit, also when either side was disabled or
/// deactivated in between: only a destroyed listener hears nothing.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears of each contact of its object on every physics step, from the first.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}
