namespace Quorvane.Vellomar.Tests;

/// <summary>An empty application on a temporary data folder. An error that no test expected fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vellomar-");

    public TestWorld()
    {
        App = new Application(new ApplicationOptions
        {
            DataFolder = _folder.FullName,
            Seed = 1,
            StartDate = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc),
        });
        App.Logged += Entries.Add;
    }

    public Application App { get; }

    public List<LogEntry> Entries { get; } = [];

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
}
