namespace Quorvane.Vellomar.Utility;

public enum LogLevel
{
    Trace,
    Info,
    Warn,
    Error,
    Assert,
    Off,
}

/// <summary>Writes tagged lines to the application's log: the tag, then the arguments joined by blanks.</summary>
public sealed class Logger
{
    private readonly string _prefix;
    private readonly object? _context;

    private Logger(string? tag, LogLevel level, object? context = null)
    {
        _prefix = string.IsNullOrEmpty(tag) ? "" : $"{tag}: ";
        _context = context;
        Level = level;
    }

    /// <summary>Entries below this level are dropped.</summary>
    public LogLevel Level { get; }

    public static Logger Create(Type type, LogLevel level = LogLevel.Trace) => new(type.GetDisplayName(), level);

    /// <summary>Its entries point at the component's object, so the component must already be on one.</summary>
    public static Logger Create(Component component, LogLevel level = LogLevel.Trace) =>
        new(component.GetType().Name, level, component.Object);

    public static Logger Create<T>(LogLevel level = LogLevel.Trace) => Create(typeof(T), level);

    public static Logger Create<T>(bool enabled) => Create<T>(enabled ? LogLevel.Trace : LogLevel.Off);

    /// <summary>Sets how arguments of a class, and of those derived from it, are written.</summary>
    public static void RegisterFormatter<T>(Func<T, string> formatter) =>
        Application.State<LogFormatters>().Register(formatter);

    public void Trace(params ReadOnlySpan<object?> args) => Write(LogLevel.Trace, LogKind.Info, args);

    public void Log(params ReadOnlySpan<object?> args) => Write(LogLevel.Info, LogKind.Info, args);

    public void Warn(params ReadOnlySpan<object?> args) => Write(LogLevel.Warn, LogKind.Warning, args);

    public void Error(params ReadOnlySpan<object?> args) => Write(LogLevel.Error, LogKind.Error, args);

    public void Error(Exception exception)
    {
        if (Level <= LogLevel.Error)
        {
            Engine.Log.Exception(exception, _context);
        }
    }

    public void Assert(bool condition, params ReadOnlySpan<object?> args)
    {
        if (!condition)
        {
            Write(LogLevel.Assert, LogKind.Assertion, args);
        }
    }

    private void Write(LogLevel level, LogKind kind, ReadOnlySpan<object?> args)
    {
        if (level >= Level)
        {
            var texts = args.ToArray().Select(Application.State<LogFormatters>().Format);
            Engine.Log.Write(kind, _prefix + string.Join(' ', texts), _context);
        }
    }
}
