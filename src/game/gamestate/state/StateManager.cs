using System.Runtime.CompilerServices;
using Prototype;
using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.User;

/// <summary>
/// Owns the live <see cref="User.State"/> and offers a typed operation for every saved value. It announces each
/// change, and <see cref="LocalStateHandler"/> decides when to write.
/// </summary>
public static partial class StateManager
{
    public const string DefaultSlot = "state";

    /// <summary>A clock that has moved by no more seconds than this is not worth a save.</summary>
    private const float TimeTolerance = 1f;

    public static State State
    {
        get => Live.State;
        set => Live.State = value;
    }

    public static SemVer Version => SemVer.Parse(State.version);

    public static float PlayTime
    {
        get => Global.playTime;
        private set => StoreTime(ref Global.playTime, value);
    }

    public static float LevelTime
    {
        get => Level.levelTime;
        set => StoreTime(ref Level.levelTime, value);
    }

    /// <summary>The current map, or none. Setting another one drops all progress on this one.</summary>
    public static SceneType Scene
    {
        get => EnumExtension.TryParse(Level.scene, out SceneType scene) && scene.IsMap() ? scene : SceneType.None;
        set
        {
            if (value.ToString() != Level.scene)
            {
                State.level = new LevelState { scene = value.ToString() };
                DispatchCriticalChanged();
            }
        }
    }

    private static LiveState Live => Application.State<LiveState>();

    private static GlobalState Global => State.global;

    private static LevelState Level => State.level;

    private static string Today => Timestamp.Now(Timestamp.DateFormat);

    /// <summary>Binds the slot's file, and takes its content if it can be read.</summary>
    public static bool TryLoad(string slot)
    {
        Live.Slot = new SaveSlot(slot);
        if (!Live.Slot.TryRead(out var state))
        {
            return false;
        }

        State = state;
        return true;
    }

    public static void Save()
    {
        State.timestamp = Timestamp.Now(Timestamp.IsoFormat);
        if (GameProgressLogger.TryGetInstance(out var progress))
        {
            PlayTime = progress.PlayTime;
        }

        var slot = Live.Slot ?? throw new InvalidOperationException("No save file has been bound.");
        slot.Write(State);
    }

    /// <summary>Replaces all progress, in the file too, by a new game.</summary>
    public static void Delete()
    {
        State = new State();
        Save();
    }

    public static void DispatchCriticalChanged([CallerMemberName] string reason = "") =>
        EventBus.Dispatch(new StateCriticalChanged());

    public static void DispatchTrivialChanged([CallerMemberName] string reason = "") =>
        EventBus.Dispatch(new StateTrivialChanged());

    private static void StoreTime(ref float stored, float value) =>
        StoreIf(MathF.Abs(value - stored) > TimeTolerance, ref stored, value);

    private static void StoreIf<T>(bool isChange, ref T stored, T value)
    {
        if (isChange)
        {
            stored = value;
            DispatchCriticalChanged();
        }
    }

    private static T GetOrAdd<T>(Dictionary<string, T> records, string key)
        where T : class, new() => records.GetValueOrDefault(key) ?? (records[key] = new T());

    private sealed class LiveState
    {
        public State State { get; set; } = new();

        public SaveSlot? Slot { get; set; }
    }
}
