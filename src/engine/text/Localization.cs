namespace Quorvane.Vellomar.Engine.Text;

/// <summary>
/// Translates terms into the current language. Texts stay in reading order everywhere: right-to-left scripts are
/// joined and ordered only when they are drawn.
/// </summary>
public static class Localization
{
    private static readonly Language NoLanguage = new("en", "English", "English", new Dictionary<string, string>());

    /// <summary>The enabled languages. The first is the default, and fills the gaps of the others.</summary>
    public static IReadOnlyList<Language> Languages => State.Languages;

    /// <summary>A choice is remembered for the next run.</summary>
    public static Language Current
    {
        get => State.Current;
        set
        {
            if (State.Current != value)
            {
                State.Current = value;
                LanguageChoice.Save(value.Code);
                Changed.Invoke();
            }
        }
    }

    public static bool IsRightToLeft => Current.IsRightToLeft;

    /// <summary>Raised after the language has changed.</summary>
    public static Signal Changed => State.Changed;

    private static Settings State => Application.State<Settings>();

    public static void Install(params IReadOnlyList<Language> languages)
    {
        State.Languages = languages;
        var chosen = LanguageChoice.Load();
        State.Current = languages.FirstOrDefault(language => language.Code == chosen) ?? languages[0];
        Changed.Invoke();
    }

    public static bool HasTerm(string term) => Lookup(term) != null;

    /// <summary>An empty term gives an empty text. An unknown one is shown as it is, and warned of once.</summary>
    public static string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            return "";
        }

        var text = Lookup(term);
        if (text == null && Languages[0] != NoLanguage && State.Missed.Add(term))
        {
            Log.Warning($"There is no text for the term \"{term}\"");
        }

        return text ?? term;
    }

    /// <summary>Translates a term and fills in each {name}. A value that is itself a term is translated too.</summary>
    public static string Translate(string? term, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var text = Translate(term);
        foreach (var (name, value) in parameters)
        {
            text = text.Replace($"{{{name}}}", Lookup(value) ?? value);
        }

        return text;
    }

    private static string? Lookup(string term) =>
        Current.Terms.GetValueOrDefault(term) ?? Languages[0].Terms.GetValueOrDefault(term);

    private sealed class Settings
    {
        public IReadOnlyList<Language> Languages { get; set; } = [NoLanguage];

        public Language Current { get; set; } = NoLanguage;

        public Signal Changed { get; } = new();

        public HashSet<string> Missed { get; } = [];
    }
}
