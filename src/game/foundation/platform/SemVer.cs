using System.Globalization;

namespace Quorvane.Vellomar.Utility;

/// <summary>
/// A version in three parts. A missing part is a wildcard, written "x", and hides the parts after it.
/// </summary>
public sealed class SemVer(int? major, int? minor, int? patch) : IEquatable<SemVer>, IComparable<SemVer>
{
    public static SemVer None { get; } = new(0, 0, 0);

    public static SemVer CurrentVersion => Parse(Application.Current.Options.Version);

    public static SemVer CompatibleRange => new(CurrentVersion.Major, CurrentVersion.Minor, null);

    public int? Major => major;

    public int? Minor => minor;

    public int? Patch => patch;

    private int?[] NumbersBeforeWildcard => [.. new[] { Major, Minor, Patch }.TakeWhile(part => part != null)];

    /// <summary>A part that is left out is 0, and one that is not a number is a wildcard.</summary>
    public static SemVer Parse(string? semver)
    {
        if (string.IsNullOrEmpty(semver))
        {
            return None;
        }

        int?[] parts = [0, 0, 0];
        foreach (var (index, text) in semver.Split('.').Take(parts.Length).Index())
        {
            parts[index] = int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
            if (parts[index] == null)
            {
                break;
            }
        }

        return new SemVer(parts[0], parts[1], parts[2]);
    }

    public bool Satisfies(SemVer? range) =>
        range != null && NumbersBeforeWildcard.AsSpan().StartsWith(range.NumbersBeforeWildcard);

    /// <summary>A wildcard ranks below every number.</summary>
    public int CompareTo(SemVer? other) =>
        other == null ? 1 : (Major, Minor, Patch).CompareTo((other.Major, other.Minor, other.Patch));

    public bool Equals(SemVer? other) => ToString() == other?.ToString();

    public override bool Equals(object? obj) => Equals(obj as SemVer);

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => (Major, Minor, Patch) switch
    {
        (null, _, _) => "x",
        (_, null, _) => FormattableString.Invariant($"{Major}.x"),
        (_, _, null) => FormattableString.Invariant($"{Major}.{Minor}.x"),
        _ => FormattableString.Invariant($"{Major}.{Minor}.{Patch}"),
    };
}
