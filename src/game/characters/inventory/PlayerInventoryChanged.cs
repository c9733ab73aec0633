namespace Quorvane.Vellomar.Characters.Events;

/// <summary>The backpack's contents or its capacity have changed.</summary>
public sealed class PlayerInventoryChanged : IEvent;
