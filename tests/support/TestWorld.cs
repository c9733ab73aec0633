namespace Quorvane.Vellomar.Tests;

/// <summary>An empty application on a temporary data folder. An error that no test expected fails the test.</summary>
public class TestWorld : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vellomar-");

    public TestWorld() => App = NewApplication(new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc));

    public Application App { get; private set; }

    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<string> Messages => Entries.Select(entry => entry.Message);

    /// <summary>The path of a file in the data folder.</summary>
    public string PathOf(string fileName) => Path.Combine(_folder.FullName, fileName);

    /// <summary>Puts a component on a new object of the scene.</summary>
    public T Add<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        holder.Add(component);
        Scene.Add(holder);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
        }
    }

    /// <summary>Steps through this many real seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Application.HeadlessFrame));

    /// <summary>Returns the errors logged so far and marks them as expected.</summary>
    public List<LogEntry> TakeFailures()
    {
        var failures = Entries.FindAll(entry => entry.IsFailure);
        Entries.RemoveAll(entry => entry.IsFailure);
        return failures;
    }

    public void Dispose()
    {
        App.Dispose();
        _folder.Delete(recursive: true);
        var failures = TakeFailures();
        Assert.True(failures.Count == 0, string.Join("\n", failures.Select(entry => entry.Message)));
    }

    /// <summary>Drops the application and makes an empty one on the same data folder.</summary>
    protected void ReplaceApplication()
    {
        var now = Clock.UtcNow;
        App.Dispose();
        App = NewApplication(now);
    }

    private Application NewApplication(DateTime startDate)
    {
        var options = new ApplicationOptions { DataFolder = _folder.FullName, Seed = 1, StartDate = startDate };
        var app = new Application(options);
        app.Logged += Entries.Add;
        return app;
    }
}
