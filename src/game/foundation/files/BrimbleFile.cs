using System.Diagnostics.CodeAnalysis;
using System.Text;
using Quorvane.Vellomar.Utility.Serialization;
using Quorvane.Zendrik.Utility.Serialization;

namespace Quorvane.Vellomar.Utility.IO;

/// <summary>
/// A small file in the data folder that is read and written whole. The Try forms give false for a missing file,
/// and log a failure instead of throwing it.
/// </summary>
public abstract class BrimbleFile
{
    private const char ByteOrderMark = '\uFEFF';

    public abstract bool Exists { get; }

    /// <summary>Touches nothing on the disk.</summary>
    public static BrimbleFile CreateJson(string name) =>
        new PlainBrimbleFile(Path.Combine(Application.Current.Options.DataFolder, $"{name}.brimble"));

    public abstract byte[] ReadBytes();

    public abstract void WriteBytes(byte[] data);

    public abstract void Delete();

    /// <summary>Keeps the present content under a new name beside the file, and says where.</summary>
    public abstract string SetAside();

    /// <summary>Skips the mark that some text editors put in front of a hand-written file.</summary>
    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart(ByteOrderMark);

    public void WriteText(string text) => WriteBytes(Encoding.UTF8.GetBytes(text));

    public bool TryReadText([NotNullWhen(true)] out string? text) => Try(ReadText, out text);

    public T ReadJson<T>() => Json.Parse<T>(ReadText()) ?? throw new InvalidDataException($"{this} is empty.");

    public bool TryReadJson<T>([NotNullWhen(true)] out T? content) => Try(ReadJson<T>, out content);

    public void WriteJson<T>(T content) => WriteText(Json.Stringify(content));

    public bool TryDelete() => Try(() => this.Also(file => file.Delete()), out _);

    public List<List<string>> ReadCsv() => Csv.Parse(ReadText());

    /// <summary>Unlike the other Try forms, lets a failure through.</summary>
    public bool TryReadCsv([NotNullWhen(true)] out List<List<string>>? table)
    {
        table = Exists ? ReadCsv() : null;
        return table != null;
    }

    public void WriteCsv(IEnumerable<IEnumerable<string>> table) => WriteText(Csv.Stringify(table));

    private bool Try<T>(Func<T> operation, [NotNullWhen(true)] out T? result)
    {
        result = default;
        if (!Exists)
        {
            return false;
        }

        try
        {
            result = operation()!;
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
