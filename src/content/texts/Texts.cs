namespace Quorvane.Vellomar.Content;

/// <summary>The game's languages, read from the text files beside this one.</summary>
public static class Texts
{
    public static IReadOnlyList<Language> Languages { get; } =
    [
        Read("en", "English", "English"),
        Read("ru", "Russian", "Русский"),
        Read("ar", "Arabic", "العربية"),
    ];

    /// <summary>Gives the current application its languages.</summary>
    public static void Install() => Localization.Install(Languages);

    private static Language Read(string code, string name, string nativeName)
    {
        var file = $"{code}.txt";
        using var reader = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream(file)!);
        return new Language(code, name, nativeName, Language.ParseTerms(reader.ReadToEnd(), file));
    }
}
