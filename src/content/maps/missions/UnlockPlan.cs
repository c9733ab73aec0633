using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// When a map tutorial starts and unlocks its bottom button: once its condition holds, checked again at every
/// load, so a button that was earned is never left locked.
/// </summary>
public sealed record UnlockPlan(MapTutorialPlan Tutorial, UnlockWhen When);

/// <summary>What a bottom button waits for.</summary>
public abstract record UnlockWhen;

/// <summary>A mission group has been collected.</summary>
public sealed record AfterGroup(string Group) : UnlockWhen;

/// <summary>A building has been bought.</summary>
public sealed record AfterBuilding(string Building) : UnlockWhen;

/// <summary>The player has reached a level.</summary>
public sealed record AtPlayerLevel(int Level) : UnlockWhen;

/// <summary>A mission, by id, has been done: finished or collected.</summary>
public sealed record AfterMission(string Mission) : UnlockWhen;
