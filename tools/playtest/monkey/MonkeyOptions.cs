namespace Quorvane.Vellomar.Playtest.Monkey;

/// <param name="Minutes">Game minutes of mischief, counted on the headless frame, so also while a window pauses.</param>
/// <param name="DataFolder">Where the game keeps its save; without it, a folder that is removed afterwards.</param>
internal sealed record MonkeyOptions(int Seed, float Minutes, string? DataFolder);
