using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Analytics;

/// <summary>
/// The one way to send an analytics event: dispatch it on the <see cref="EventBus"/>. Parameter names within one
/// event are distinct.
/// </summary>
public sealed class AnalyticsEvent(string name, params Parameter[] parameters) : IEvent
{
    public readonly string name = name;
    public readonly Parameter[] parameters = parameters;

    /// <summary>The "map" parameter: the current map's name, or "None".</summary>
    public static Parameter Map => new("map", StateManager.Scene.ToString());
}

/// <summary>One value of an event: a text, an int, a long, a float or a double.</summary>
public sealed class Parameter(string name, object value)
{
    public readonly string name = name;
    public readonly object value = value;
}
