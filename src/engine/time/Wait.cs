namespace Quorvane.Vellomar.Engine;

/// <summary>
/// What a routine yields to say when it wants to go on. Every wait but a nested routine lasts a frame or more.
/// </summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _due;
    private readonly object? _subject;

    private Wait(Kind kind, double due = 0, object? subject = null)
    {
        _kind = kind;
        _due = due;
        _subject = subject;
    }

    private enum Kind
    {
        Frame,
        GameTime,
        RealTime,
        Until,
        While,
        Task,
        Nested,
    }

    public static Wait NextFrame => default;

    internal IEnumerator<Wait>? Nested => _kind == Kind.Nested ? (IEnumerator<Wait>?)_subject : null;

    internal bool IsOver => _kind switch
    {
        Kind.GameTime => Application.Current.Time.Time >= _due,
        Kind.RealTime => Application.Current.Time.RealTime >= _due,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.Task => ((Task)_subject!).IsCompleted,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Application.Current.Time.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Application.Current.Time.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Waits until the task has ended, in whatever way.</summary>
    public static Wait For(Task task) => new(Kind.Task, subject: task);

    /// <summary>Runs another routine inside this one, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(Kind.Nested, subject: routine);
}
