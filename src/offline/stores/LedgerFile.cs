using Newtonsoft.Json;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// A store's own record of the player's orders, in the data folder beside the save but apart from it. It is
/// written whole before the store answers, so that a game killed after any answer finds the store as it left it.
/// </summary>
public sealed class LedgerFile<T>
{
    private readonly string _path;

    public LedgerFile(string dataFolder, string fileName)
    {
        _path = Path.Combine(dataFolder, fileName);
        Entries = Load();
    }

    public List<T> Entries { get; }

    public void Save() => AtomicFile.Write(_path, System.Text.Encoding.UTF8.GetBytes(
        JsonConvert.SerializeObject(Entries, Formatting.Indented)));

    /// <summary>A damaged ledger is kept aside under another name, and the store starts with none.</summary>
    private List<T> Load()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            return JsonConvert.DeserializeObject<List<T>>(File.ReadAllText(_path)) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"{Path.GetFileName(_path)} is damaged and was put aside: {exception.Message}");
            File.Move(_path, _path + ".damaged", overwrite: true);
            return [];
        }
    }
}
