using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// An empty application with the two local stores, as the script in the data folder sets them up. A restart is a
/// new application on the same folder, whose script may differ.
/// </summary>
public sealed class StoreWorld : TestWorld
{
    private const float LongestWait = 30f;

    public StoreWorld(object? script = null) => Install(script);

    public OfflineGeneralStore General => Application.Service<OfflineGeneralStore>();

    public OfflineRegionalStore Regional => Application.Service<OfflineRegionalStore>();

    public StoreSettings Settings => Application.Service<StoreSettings>();

    /// <summary>Drops the game at once, with no chance to finish anything, and starts it on a new script.</summary>
    public void Restart(object? script = null)
    {
        ReplaceApplication();
        Install(script);
    }

    /// <summary>Steps until the task has ended, and gives it back for its outcome.</summary>
    public T Await<T>(T task, float seconds = LongestWait)
        where T : Task
    {
        RunUntil(() => task.IsCompleted, seconds);
        return task;
    }

    /// <summary>Steps until the task has ended, and gives its result.</summary>
    public T Result<T>(Task<T> task) => Await(task).Result;

    public void RunUntil(Func<bool> condition, float seconds = LongestWait)
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            Assert.True(Clock.RealTime < deadline, $"Still waiting after {seconds} s. The log ends:\n" +
                string.Join('\n', Messages.TakeLast(10)));
            Step();
        }
    }

    /// <summary>Waits for the store's sheet and taps one of its buttons, as a player does.</summary>
    public void Answer(bool pay)
    {
        RunUntil(() => StoreSheet.Open is { IsShown: true });
        var sheet = StoreSheet.Open!;
        Tap(pay ? sheet.ConfirmButton : sheet.CancelButton!);
    }

    public void Tap(Component element)
    {
        RunUntil(() => UiHits.FindTapPoint(element.Object) != null);
        var point = UiHits.FindTapPoint(element.Object)!.Value;
        Input.Press(point);
        Step();
        Input.Release(point);
        Step();
    }

    private void Install(object? script)
    {
        var path = PathOf(ServiceScript.FileName);
        if (script != null)
        {
            File.WriteAllText(path, JObject.FromObject(script).ToString());
        }
        else
        {
            File.Delete(path);
        }

        var services = new ServiceScript(App.Options.DataFolder);
        App.Provide(services);
        OfflineStores.Install(App, services);
    }
}
