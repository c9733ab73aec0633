namespace Quorvane.Vellomar.Engine.Text;

/// <summary>Keeps the code of the chosen language in the data folder. A failure is only logged.</summary>
internal static class LanguageChoice
{
    private static string FilePath => Path.Combine(Application.Current.Options.DataFolder, "language.txt");

    public static string? Load()
    {
        try
        {
            return File.Exists(FilePath) ? File.ReadAllText(FilePath).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The chosen language could not be read: {exception.Message}");
            return null;
        }
    }

    public static void Save(string code) => Log.Guard(() => File.WriteAllText(FilePath, code));
}
