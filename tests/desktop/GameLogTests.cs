/*
 * Checks that writing far more than a log may hold keeps the folder bounded without losing the
 * newest line.
 */
using Quorvane.Vellomar.Desktop;

namespace Quorvane.Vellomar.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void A_long_log_stays_bounded_and_keeps_its_latest_lines()
    {
        using var world = new TestWorld();
        var folder = world.App.Options.DataFolder;
        using (var log = new GameLog(folder, TextWriter.Null))
        {
            for (var i = 0; i < 5000; i++)
            {
                log.Write(new LogEntry(LogKind.Info, $"{i}".PadLeft(1000), null));
            }
        }

        // Counts all files in the folder together, which leaves room for two of the largest size
        // and one percent more.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, GameLog.LargestFile * 2.01);
        Assert.EndsWith("4999", File.ReadLines(Path.Combine(folder, GameLog.FileName)).Last());
    }
}
