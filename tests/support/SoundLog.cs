namespace Quorvane.Vellomar.Tests;

/// <summary>Every sound that the current application has started since the log was made.</summary>
public sealed class SoundLog : List<PlayedSound>
{
    public SoundLog() => AudioSystem.Current.Played += Add;

    /// <summary>Keeps only the sounds that pass the filter.</summary>
    public SoundLog(Func<PlayedSound, bool> heard) => AudioSystem.Current.Played += played =>
    {
        if (heard(played))
        {
            Add(played);
        }
    };

    /// <summary>The clips' names in order. A named sound's clips carry the name of the sound.</summary>
    public IEnumerable<string> Names => this.Select(played => played.Clip.Name);
}
