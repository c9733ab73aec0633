namespace Quorvane.Vellomar.User;

/// <summary>
/// The player's whole progress, and the root of the save file. In all these records the names and the order of the
/// fields are the file's format, and a member that an older file lacks keeps its default.
/// </summary>
public sealed class State
{
    /// <summary>The moment of the last save.</summary>
    public string timestamp = Timestamp.Now(Timestamp.IsoFormat);

    /// <summary>The build that began this game; never rewritten.</summary>
    public string version = Application.Current.Options.Version;

    public GlobalState global = new();
    public LevelState level = new();
}
