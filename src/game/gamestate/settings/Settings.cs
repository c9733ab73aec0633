namespace Quorvane.Vellomar.User;

/// <summary>
/// The device's settings, kept apart from the progress. The fields and their order are the file's format.
/// </summary>
public sealed class Settings
{
    public string timestamp = Timestamp.Now(Timestamp.IsoFormat);

    /// <summary>The build that started last.</summary>
    public string? version;

    public string? quality;
    public int fps = 60;
    public bool music = true;
    public bool sound = true;
    public bool vibration = true;
    public bool notification = true;
    public bool isRateUsDisabled;
}
