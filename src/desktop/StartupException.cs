namespace Quorvane.Vellomar.Desktop;

/// <summary>Something about this machine keeps the game from running. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public void Print() => Console.Error.WriteLine($"Vellomar cannot run: {Message}");
}
