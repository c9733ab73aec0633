using System.Text.Json;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The pictures that were written, what went wrong while drawing them, and the texts that had to shrink far to fit
/// (which do not fail the run, but are worth a look).
/// </summary>
internal sealed record GalleryReport(
    string Folder, IReadOnlyList<string> Pictures, IReadOnlyList<string> Errors, IReadOnlyList<string> Squeezed)
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Prints the report and answers the exit code: 0 when every picture was drawn without an error.</summary>
    public int Print()
    {
        foreach (var error in Errors)
        {
            Console.WriteLine(error);
        }

        Console.WriteLine(JsonSerializer.Serialize(this, Json));
        return Errors.Count == 0 && Pictures.Count > 0 ? 0 : 1;
    }
}
