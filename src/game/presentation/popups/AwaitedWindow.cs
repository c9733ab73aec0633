namespace Quorvane.Vellomar.UI.Popups;

/// <summary>A window that callers wait for. All of them go on as soon as it starts to close.</summary>
public abstract class AwaitedWindow : BaseWindow
{
    private Promise? _promise;

    /// <summary>Shows the window as it stands.</summary>
    public new Task Show()
    {
        _promise ??= new Promise();
        var task = _promise.Task;
        base.Show();
        return task;
    }

    public override void Hide()
    {
        base.Hide();
        TakePromise()?.Resolve();
    }

    /// <summary>Nobody can answer a window that has gone with its scene, so its callers are cancelled.</summary>
    protected override void OnDestroy() => TakePromise()?.Cancel();

    /// <summary>
    /// A caller resumes inside the completion and may show the window again, with a promise of its own.
    /// </summary>
    private Promise? TakePromise()
    {
        var promise = _promise;
        _promise = null;
        return promise;
    }
}
