namespace Quorvane.Vellomar.Playtest.Bench;

/// <param name="Seconds">The length of each measured stretch: game seconds without a window (each going on
/// for at least a quarter of that in wall seconds), wall seconds with one.</param>
/// <param name="Loads">How many times the map is loaded again in the window, for the memory's level.</param>
internal sealed record BenchOptions(int Seed, float Seconds, int Loads);
