namespace Quorvane.Vellomar.Engine.Text;

/// <summary>Works out which way each character runs. Numbers and Latin words keep their order inside Arabic.</summary>
public static class TextDirection
{
    /// <summary>Signs that belong to a number that they touch.</summary>
    private const string NumberSigns = "%+-$#×";

    /// <summary>Whether the first letter is of a script written from the right.</summary>
    public static bool StartsRightToLeft(string text) => IsRightToLeft(text.FirstOrDefault(char.IsLetter));

    /// <summary>Splits one line into stretches of a single direction, in the order they appear from the left.</summary>
    public static List<(string Text, bool RightToLeft)> Split(string line, bool lineRightToLeft)
    {
        var own = new bool?[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            own[i] = OwnDirection(line, i);
        }

        // Spaces and punctuation follow their neighbours where those agree, and otherwise the line.
        bool DirectionAt(int index)
        {
            var before = own.Take(index + 1).LastOrDefault(direction => direction != null) ?? lineRightToLeft;
            var after = own.Skip(index).FirstOrDefault(direction => direction != null) ?? lineRightToLeft;
            return before == after ? before : lineRightToLeft;
        }

        var runs = SplitWhereChanged(line, DirectionAt);
        if (lineRightToLeft)
        {
            runs.Reverse();
        }

        return runs;
    }

    /// <summary>Cuts a text wherever a property of its characters changes.</summary>
    internal static List<(string Text, T Kind)> SplitWhereChanged<T>(string text, Func<int, T> kindAt)
    {
        var runs = new List<(string, T)>();
        for (var start = 0; start < text.Length;)
        {
            var kind = kindAt(start);
            var end = start + 1;
            while (end < text.Length && EqualityComparer<T>.Default.Equals(kindAt(end), kind))
            {
                end++;
            }

            runs.Add((text[start..end], kind));
            start = end;
        }

        return runs;
    }

    private static bool? OwnDirection(string line, int index)
    {
        var character = line[index];
        var touchesDigit = char.IsDigit(line.ElementAtOrDefault(index - 1))
            || char.IsDigit(line.ElementAtOrDefault(index + 1));
        if (char.IsDigit(character) || (touchesDigit && NumberSigns.Contains(character)))
        {
            return false;
        }

        return IsRightToLeft(character) ? true : char.IsLetter(character) ? false : null;
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC');
}
