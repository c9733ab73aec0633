using System.Text.Json;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Playtest.Listen;

/// <summary>
/// Plays the first map with the bot, as the play verb does, and records what a player would hear from the moment
/// they gain control: the mixer is read one frame's worth after every frame, as the loudspeaker would read it.
/// </summary>
internal sealed class ListenRun(string file, float seconds, int? seed)
{
    private const int FramesPerStep = AudioClip.SampleRate / 60;

    /// <summary>Frames before giving up on gaining control: the comic and the greeting take well under this.</summary>
    private const int LongestStart = 60 * 60 * 3;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public int Run()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-listen-");
        var mix = new SoftwareMix();
        var samples = new List<float>();
        var chunk = new float[FramesPerStep * SoftwareMix.Channels];
        var game = new HeadlessGame(folder.FullName, seed, startDate: null, mix: mix);
        try
        {
            var (goal, screens, hands, walker) = (Goals.Create(nameof(SceneType.Map0)), new Screens(new ShotWatch()),
                new Hands(), new Walker());
            var wanted = (int)(seconds * AudioClip.SampleRate) * SoftwareMix.Channels;
            for (var frame = 0; samples.Count < wanted && game.Failures.Count == 0 && frame < LongestStart + wanted;
                 frame++)
            {
                game.Step();
                hands.AfterFrame();
                mix.Read(chunk);
                goal.Observe();
                if (LevelManager.Current?.Player is not { } player)
                {
                    continue;
                }

                samples.AddRange(chunk);
                var bot = new Bot(player, hands, walker);
                if (goal.AnswersWindows || !screens.Answer(bot, _ => false, out _))
                {
                    goal.Act(bot);
                }
            }

            game.Quit();
        }
        finally
        {
            game.Dispose();
            folder.Delete(recursive: true);
        }

        WaveFile.Write(file, samples.ToArray(), AudioClip.SampleRate, SoftwareMix.Channels);
        var check = SoundCheck.Of(samples.ToArray(), AudioClip.SampleRate, SoftwareMix.Channels);
        foreach (var failure in game.Failures)
        {
            Console.WriteLine(failure);
        }

        Console.WriteLine(JsonSerializer.Serialize(new { file = Path.GetFullPath(file), check, errors = game.Failures }, Json));
        return game.Failures.Count == 0 && samples.Count > 0 ? 0 : 1;
    }
}
