using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The outcome of a run, printed as the last line. Game minutes count from the player's first spawn, to the end of
/// the run and to each milestone passed on the way; the marks are further steps timed alike, such as each mission
/// group collected. The minutes per map split the game minutes by the island's scene that was played in.
/// </summary>
internal sealed record PlayReport(
    string Goal,
    bool Reached,
    double GameMinutes,
    IReadOnlyDictionary<string, double> Milestones,
    IReadOnlyDictionary<string, double> Marks,
    IReadOnlyDictionary<string, double> MinutesPerMap,
    IReadOnlyList<string> Errors,
    double Speed,
    int Restarts,
    string? Failure)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        DictionaryKeyPolicy = null,
    };

    [JsonIgnore]
    public bool Succeeded => Reached && Errors.Count == 0;

    /// <summary>Prints the report and answers the exit code: 0 for a goal reached without an error.</summary>
    public int Print()
    {
        if (Failure != null)
        {
            Console.WriteLine(Failure);
        }

        foreach (var error in Errors)
        {
            Console.WriteLine(error);
        }

        Console.WriteLine(JsonSerializer.Serialize(this, Json));
        return Succeeded ? 0 : 1;
    }
}
