namespace Quorvane.Vellomar.Engine.Text;

/// <summary>A language and its translations. It never changes, so applications can share it.</summary>
/// <param name="Code">Such as "en".</param>
/// <param name="Name">In English, such as "Russian".</param>
/// <param name="NativeName">As its speakers write it.</param>
public sealed record Language(string Code, string Name, string NativeName, IReadOnlyDictionary<string, string> Terms)
{
    public bool IsRightToLeft { get; } = TextDirection.StartsRightToLeft(NativeName);

    /// <summary>
    /// Reads lines of "Term/Key = text". Blank lines and # comments are skipped; \n in a text breaks the line.
    /// </summary>
    public static Dictionary<string, string> ParseTerms(string source, string sourceName)
    {
        var terms = new Dictionary<string, string>();
        foreach (var (index, line) in source.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } term, var text])
            {
                throw new FormatException($"{sourceName}, line {index + 1}: expected \"Term/Key = text\".");
            }

            // Two lines for one term are two merges that never met: which wins would be an accident.
            if (!terms.TryAdd(term, text.Replace("\\n", "\n")))
            {
                throw new FormatException($"{sourceName}, line {index + 1}: \"{term}\" is given twice.");
            }
        }

        return terms;
    }
}
