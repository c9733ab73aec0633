using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The optional file that chooses how the offline services answer. Its "calls" section holds a
/// <see cref="CallScript"/> for each call's name, and every service may read a section of its own.
/// </summary>
public sealed class ServiceScript
{
    public const string FileName = "services.json";

    private readonly JObject _root = [];

    public ServiceScript(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            _root = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Report(FileName, exception);
        }

        ReadSection("calls", Calls);
    }

    /// <summary>By names such as "remoteConfig.fetch". A change counts from the next call.</summary>
    public Dictionary<string, CallScript?> Calls { get; } = [];

    /// <summary>
    /// Fills a service's settings from its section. A malformed section is logged and changes nothing.
    /// </summary>
    public T ReadSection<T>(string name, T settings)
        where T : class, new()
    {
        try
        {
            if (_root[name] is { Type: not JTokenType.Null } section)
            {
                var serializer = new JsonSerializer { NullValueHandling = NullValueHandling.Ignore };

                // A rehearsal first, so that a fault half-way leaves the real settings alone.
                serializer.Populate(section.CreateReader(), new T());
                serializer.Populate(section.CreateReader(), settings);
            }
        }
        catch (JsonException exception)
        {
            Report($"\"{name}\" in {FileName}", exception);
        }

        return settings;
    }

    /// <summary>
    /// Ends on a later frame, also while paused: with null for a success, or the reason of a failure.
    /// </summary>
    public async Task<string?> Outcome(string call)
    {
        var script = Calls.GetValueOrDefault(call) ?? new CallScript();
        var failure = TakeFailure(call);
        await (script.Silent ? new TaskCompletionSource().Task : Delay.RealSeconds(script.Delay));
        return failure;
    }

    /// <summary>For calls that answer at once: null for a success, or the reason of a failure.</summary>
    public string? TakeFailure(string call)
    {
        if (Calls.GetValueOrDefault(call) is not { Fail: > 0 } script)
        {
            return null;
        }

        script.Fail--;
        return script.Reason;
    }

    /// <summary>Like <see cref="Outcome"/>, for calls that fail by a <see cref="ServiceException"/>.</summary>
    public async Task Answer(string call)
    {
        if (await Outcome(call) is { } reason)
        {
            throw new ServiceException(call, reason);
        }
    }

    /// <summary>Gives the position only: the reader's own message may quote the analytics key.</summary>
    private static void Report(string what, Exception exception) => Log.Error(exception switch
    {
        JsonReaderException error => Malformed(what, error.LineNumber, error.LinePosition),
        JsonSerializationException error => Malformed(what, error.LineNumber, error.LinePosition),
        _ => $"{what} was ignored: {exception.Message}",
    });

    private static string Malformed(string what, int line, int position) =>
        $"{what} is malformed at line {line}, position {position}, and was ignored.";
}
