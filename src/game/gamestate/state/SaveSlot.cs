using System.Diagnostics.CodeAnalysis;
using Quorvane.Vellomar.Utility.IO;

namespace Quorvane.Vellomar.User;

/// <summary>
/// A state's file. One that could not be read is never overwritten before its content is safe elsewhere.
/// </summary>
internal sealed class SaveSlot(string name)
{
    private static readonly Logger Logger = Logger.Create<SaveSlot>();

    private readonly BrimbleFile _file = BrimbleFile.CreateJson(name);
    private bool _isUnreadable;

    public bool TryRead([NotNullWhen(true)] out State? state)
    {
        if (_file.TryReadJson(out state))
        {
            return true;
        }

        _isUnreadable = _file.Exists;
        Log.Guard(KeepUnreadableContent);
        return false;
    }

    public void Write(State state)
    {
        KeepUnreadableContent();
        _file.WriteJson(state);
    }

    private void KeepUnreadableContent()
    {
        if (_isUnreadable && _file.Exists)
        {
            Logger.Warn("The save could not be read and was kept as", _file.SetAside());
        }

        _isUnreadable = false;
    }
}
