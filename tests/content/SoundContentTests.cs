/*
 * Checks the sound content by its samples, without playing it: loudness, quiet ends, and loops
 * whose end meets their start. Named sounds are judged by their average level and the softer clips
 * of goods and creatures by their peak.
 */
using System.Reflection;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void Every_named_sound_is_audible_and_begins_and_ends_in_silence()
    {
        // Each sound needs at least one row; Distinct allows it several.
        Assert.Equal(Enum.GetValues<Sound>(), SoundTable.Rows.Select(row => row.Sound).Distinct().Order());
        Assert.All(SoundTable.Clips, clip =>
        {
            // Root mean square, the level over the whole clip, so one loud peak in a silent clip
            // is not enough.
            Assert.InRange(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.05f, 0.35f);
            // The first and last two samples must be near zero, as a sudden step there is heard as
            // a click.
            Assert.InRange(clip.Samples[..2].Concat(clip.Samples[^2..]).Max(MathF.Abs), 0f, 0.002f);
        });
    }

    [Fact]
    public void The_clips_that_goods_and_buildings_carry_are_soft_and_never_click()
    {
        AudioClip[] clips =
        [
            GoodSounds.CoinLanding, GoodSounds.BuildingOpened, GoodSounds.PadFilling, .. GoodSounds.Footsteps,
            WorkSounds.Freed, .. WorkSounds.Sobs, .. WorkSounds.SwordSwings, .. ShoreSounds.Waves,
            .. ShoreSounds.Island,
            .. CreatureSounds.Grumbles, .. CreatureSounds.Squeaks, .. CreatureSounds.Hums, .. CreatureSounds.Pops,
        ];
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.5f);
            Assert.InRange(clip.Samples[..2].Concat(clip.Samples[^2..]).Max(MathF.Abs), 0f, 0.002f);
        });
    }

    [Fact]
    public void Loops_join_without_a_gap_or_a_jump()
    {
        // Every island's loop, whichever file of the partial class it is written in.
        var music = typeof(IslandMusic).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!)
            .ToArray();
        Assert.All(music, clip => Assert.True(clip.Length >= 30f, $"{clip.Name} is shorter than 30 s."));
        Assert.All([.. music, Ambience.Sea, WorkSounds.VacuumLoop, ShoreSounds.Surf], clip =>
        {
            var (head, tail) = (clip.Samples[..2000], clip.Samples[^2000..]);
            // Channels are interleaved, so skipping by their number compares a sample with the
            // next one of the same channel: in stereo, index 0 with index 2.
            var steepest = tail.Zip(tail.Skip(clip.Channels), (before, after) => MathF.Abs(after - before)).Max();
            // The jump from the last frame back to the first may be no larger than the steepest
            // step already found in the tail.
            Assert.InRange(MathF.Abs(head[0] - tail[^clip.Channels]), 0f, steepest);
            // The tail must still sound, since a loop that faded out would leave a gap.
            Assert.InRange(tail.Max(), 0.01f, 1f);
        });
    }
}
