namespace Quorvane.Vellomar.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Assertion,
    Exception,
}

/// <summary>One line of the log. The context is the object it is about, if any.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, object? Context, Exception? Exception = null)
{
    public bool IsFailure => Kind >= LogKind.Error;
}

/// <summary>The application's log. The host decides where the entries go.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(LogKind.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogKind.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogKind.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Application.Current.Write(new LogEntry(LogKind.Exception, exception.ToString(), context, exception));

    public static void Write(LogKind kind, string message, object? context = null) =>
        Application.Current.Write(new LogEntry(kind, message, context));

    /// <summary>Runs a callback and logs its failure, so that the frame goes on.</summary>
    public static void Guard(Action callback, object? context = null)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }
}
