using System.Text.Json;

namespace Quorvane.Vellomar.Playtest.Bench;

/// <summary>The bench's figures, each beside the mark it aims for, as a table and then one line of JSON.</summary>
internal sealed record BenchReport(
    double Speed, double Growth, double BytesPerFrame, double FpsMedium, double FpsHigh, double Hitch,
    double LoadSeconds, double PeakMegabytes, double LoadGrowthMegabytes, IReadOnlyList<string> Errors)
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Prints the report and answers the exit code: 0 when the scene ran without an error.</summary>
    public int Print()
    {
        Console.WriteLine($"{"figure",-22}{"measured",12}{"aim",12}");
        Row("speed", Speed, "100+");
        Row("growth", Growth, "5-");
        Row("bytes a frame", BytesPerFrame, "2048-");
        Row("fps, medium", FpsMedium, "60+");
        Row("fps, high", FpsHigh, "45+");
        Row("hitch", Hitch, "2-");
        Row("load seconds", LoadSeconds, "1.5-");
        Row("peak megabytes", PeakMegabytes, "450-");
        Row("growth over loads, MB", LoadGrowthMegabytes, "level");
        foreach (var error in Errors)
        {
            Console.WriteLine(error);
        }

        Console.WriteLine(JsonSerializer.Serialize(this, Json));
        return Errors.Count == 0 ? 0 : 1;
    }

    private static void Row(string name, double value, string aim) =>
        Console.WriteLine($"{name,-22}{value,12:0.##}{aim,12}");
}
