namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>What a run of the bot was asked to do. Without a data folder it plays a new game.</summary>
internal sealed record PlayOptions(string Goal, int? Seed, string? DataFolder, float? RestartEvery);
