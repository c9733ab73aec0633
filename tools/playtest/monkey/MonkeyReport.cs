using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>
/// The outcome of a monkey run, printed as the last line: how much was done, by kind, and every fault found. The
/// run passes when there are no errors. The service rules are the failures and delays set on the offline
/// services; the injected failures are those that the game logged for them.
/// </summary>
internal sealed record MonkeyReport(
    int Seed,
    double Minutes,
    string Start,
    int Actions,
    IReadOnlyDictionary<string, int> ActionsByKind,
    int Restarts,
    int Checks,
    int ServiceRules,
    int InjectedFailures,
    IReadOnlyList<string> Errors,
    double Speed)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        DictionaryKeyPolicy = null,
    };

    /// <summary>Prints the errors, one a line, then the report; answers 0 when there were none.</summary>
    public int Print()
    {
        foreach (var error in Errors)
        {
            Console.WriteLine(error);
        }

        Console.WriteLine(JsonSerializer.Serialize(this, Json));
        return Errors.Count == 0 ? 0 : 1;
    }
}
