namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Keeps its object, and with it the components that serve the whole run, alive from map to map.</summary>
public sealed class GameManager : PersistentSingleton<GameManager>;
