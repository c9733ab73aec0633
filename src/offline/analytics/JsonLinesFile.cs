using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// A file in the data folder that gets one JSON object a line. Once it reaches its bound it becomes the ".old"
/// file, replacing the one before, so the two together never hold much more than twice the bound.
/// </summary>
public sealed class JsonLinesFile(string path, long maxBytes = JsonLinesFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 512 * 1024;

    public string Path => path;

    public string OldPath => path + ".old";

    public void Append(JObject line)
    {
        var text = line.ToString(Formatting.None) + "\n";
        var file = new FileInfo(path);
        if (file.Exists && file.Length + text.Length > maxBytes)
        {
            File.Move(path, OldPath, overwrite: true);
        }

        File.AppendAllText(path, text);
    }
}
