using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Quorvane.Vellomar.Utility.IO;
using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.User;

/// <summary>
/// A state's file. One that could not be read is never overwritten before its content is safe elsewhere.
/// </summary>
internal sealed class SaveSlot(string name)
{
    private static readonly Logger Logger = Logger.Create<SaveSlot>();

    private readonly BrimbleFile _file = BrimbleFile.CreateJson(name);
    private bool _isUnreadable;

    /// <summary>
    /// Takes what can be read: a value of the wrong type keeps its default and is named in the log, as is a name
    /// that the game does not have. A file that cannot be read at all or only in part, or whose map is not there,
    /// is copied aside before anything is written over it.
    /// </summary>
    public bool TryRead([NotNullWhen(true)] out State? state)
    {
        state = null;
        var passedOver = new List<string>();
        if (_file.TryReadText(out var text))
        {
            state = Parse(text, passedOver);
        }

        foreach (var member in passedOver)
        {
            Logger.Warn("The save's", member, "could not be read, and starts afresh");
        }

        // Other names stay in the file, but the level of a map that is not there is dropped.
        var unknown = state != null ? SavedNames.FindUnknown(state) : [];
        unknown.ForEach(SavedNames.Report);
        var dropsLevel = state != null && !SavedNames.IsKnownMap(state.level);
        _isUnreadable = _file.Exists && (state == null || passedOver.Count > 0 || dropsLevel);
        Log.Guard(KeepUnreadableContent);
        return state != null;
    }

    public void Write(State state)
    {
        KeepUnreadableContent();
        _file.WriteJson(state);
    }

    private static State? Parse(string text, List<string> passedOver)
    {
        try
        {
            return Json.ParseLeniently<State>(text, passedOver)
                ?? throw new InvalidDataException("It holds no progress.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Logger.Error("The save could not be read, and a new game begins:", failure.Message);
            return null;
        }
    }

    private void KeepUnreadableContent()
    {
        if (_isUnreadable && _file.Exists)
        {
            Logger.Warn("The save as it was is kept as", _file.SetAside());
        }

        _isUnreadable = false;
    }
}
