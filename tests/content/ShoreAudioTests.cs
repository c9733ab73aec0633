/*
 * Runs the first map for 40 seconds while logging sounds, then checks that waves and island sounds
 * were heard.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class ShoreAudioTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Waves_break_near_the_player_and_the_island_is_heard_now_and_then()
    {
        var heard = new SoundLog();
        _game.Run(40f);

        var names = heard.Names.ToList();
        Assert.Contains(names, name => name.StartsWith("Wave", StringComparison.Ordinal));
        Assert.Contains(names, name => name is "Gull" or "Chimes" or "Bubbles" or "Songbird");
        var surf = Scene.FindAll<AudioSource>().Where(source => source.clip?.Name == "Surf").ToList();
        Assert.Contains(surf, source => source.IsPlaying);
        // One surf source plays while another is switched off, so the surf does not sound from
        // everywhere at once.
        Assert.Contains(surf, source => !source.Enabled);
    }
}
