/*
 * Keeps one Settings object in application state and mirrors it to a JSON file; the settings are
 * read from memory. Load swaps that object whole and raises no event, so the loader has to apply
 * the values itself, as the start-up does for frame rate and vibration. Load must run before any
 * setter that stores, since Store writes the full object and would replace the file with defaults.
 */
using Quorvane.Vellomar.User.Qualities;
using Quorvane.Vellomar.Utility.IO;

namespace Quorvane.Vellomar.User;

/// <summary>
/// Owns the <see cref="Settings"/>. Every setter writes the file, then applies or announces the value.
/// </summary>
public static class SettingsManager
{
    public static bool Exists => Live.File.Exists;

    /// <summary>Kept in memory only.</summary>
    public static bool IsFirstLaunch
    {
        get => Live.IsFirstLaunch;
        set => Live.IsFirstLaunch = value;
    }

    public static string? Version
    {
        get => Live.Settings.version;
        set => Store(ref Live.Settings.version, value);
    }

    public static Quality Quality
    {
        // High is the fallback, as for new settings whose quality is still null.
        get => Live.Settings.quality.ParseOrDefault(Quality.High);
        set
        {
            Store(ref Live.Settings.quality, value.ToString());
            EventBus.Dispatch(new QualityChanged(value));
        }
    }

    public static int Fps
    {
        get => Live.Settings.fps;
        set
        {
            Store(ref Live.Settings.fps, value);
            Application.Current.TargetFrameRate = value;
        }
    }

    public static bool IsMusicEnabled
    {
        get => Live.Settings.music;
        set
        {
            Store(ref Live.Settings.music, value);
            // The event carries no value, so the setting is stored first and a listener reads the
            // new one from the property.
            EventBus.Dispatch(new MusicToggled());
        }
    }

    public static bool IsSoundEnabled
    {
        get => Live.Settings.sound;
        set
        {
            Store(ref Live.Settings.sound, value);
            EventBus.Dispatch(new SoundToggled());
        }
    }

    public static bool IsVibrationEnabled
    {
        get => Live.Settings.vibration;
        set
        {
            Store(ref Live.Settings.vibration, value);
            Haptics.Current.IsAllowed = value;
        }
    }

    public static bool IsNotificationEnabled
    {
        get => Live.Settings.notification;
        set => Store(ref Live.Settings.notification, value);
    }

    public static bool IsRateUsDisabled
    {
        get => Live.Settings.isRateUsDisabled;
        set => Store(ref Live.Settings.isRateUsDisabled, value);
    }

    private static LiveSettings Live => Application.State<LiveSettings>();

    /// <summary>A missing or unreadable file leaves the settings as they are.</summary>
    public static void Load()
    {
        if (Live.File.TryReadJson(out Settings? settings))
        {
            Live.Settings = settings;
        }
    }

    public static void Save()
    {
        Live.Settings.timestamp = Timestamp.Now(Timestamp.IsoFormat);
        Live.File.WriteJson(Live.Settings);
    }

    /// <summary>
    /// Takes the field by reference so that Save, which writes the same object, already includes
    /// the new value. If the write throws, memory keeps the value and the setter's later step is
    /// skipped.
    /// </summary>
    private static void Store<T>(ref T setting, T value)
    {
        setting = value;
        Save();
    }

    private sealed class LiveSettings
    {
        public BrimbleFile File { get; } = BrimbleFile.CreateJson("settings");

        /// <summary>
        /// Defaults, in use until Load finds a readable file.
        /// </summary>
        public Settings Settings { get; set; } = new();

        public bool IsFirstLaunch { get; set; }
    }
}
