namespace Quorvane.Vellomar.User;

/// <summary>The state has a change that must be saved within seconds.</summary>
public sealed class StateCriticalChanged : IEvent;

/// <summary>The state has a change that may be saved late.</summary>
public sealed class StateTrivialChanged : IEvent;
