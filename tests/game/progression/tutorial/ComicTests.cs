/*
 * Checks that a comic plays its panels in order and hides itself after the last one. A panel stays
 * for the length of its animation clip plus its hold time, both counted in game time. The first
 * two tests use tiny hand-made panels in a bare world, and the last one plays the real intro comic
 * with its sounds.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Comic;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Tutorial;

namespace Quorvane.Vellomar.Tests;

public sealed class ComicTests
{
    [Fact]
    public void A_comic_without_panels_hides_in_the_frame_it_is_shown()
    {
        using var world = new TestWorld();
        var comic = world.Add(new Comic());
        comic.Show();
        Assert.False(comic.Object.IsActive);
    }

    [Fact]
    public void Panels_play_one_at_a_time_each_for_its_motion_and_hold_on_game_time()
    {
        using var world = new TestWorld();
        var comic = world.Add(new Comic());
        comic.items = [Panel(comic, "Short", 0f, 0.5f), Panel(comic, "Long", 1f, 0.5f)];
        comic.Show();
        world.Run(0.4f);
        Assert.Equal(["Short"], ActivePanels(comic));

        // Game time stands still here, so three more seconds must not use up the 0.1 left of the
        // first panel.
        Clock.TimeScale = 0f;
        world.Run(3f);
        Assert.Equal(["Short"], ActivePanels(comic));
        Clock.TimeScale = 1f;

        world.Run(0.2f);
        Assert.Equal(["Long"], ActivePanels(comic));
        // Long lasts 1 + 0.5 seconds from 0.5, so the comic ends at 2.0. The checks fall on either
        // side, at about 1.95 and 2.05.
        world.Run(1.35f);
        Assert.True(comic.Object.IsActive);
        world.Run(0.1f);
        Assert.False(comic.Object.IsActive);
    }

    [Fact]
    public void The_intro_comic_has_five_to_six_moving_panels_under_a_screen_of_their_own()
    {
        using var world = new ScreensWorld(more: root => ComicScreen.AddTo(root));
        var comic = Scene.Find<ComicsUI>()!;
        var lengths = comic.items.Select(item => item.animator.CurrentState().Clip.Length + item.delayAfterAnimation);

        Assert.InRange(comic.items.Length, 5, 6);
        Assert.All(IntroComic.Panels, panel => Assert.True(panel.Motion.Length > 2f, panel.Name));
        Assert.InRange(lengths.Sum(), 20f, 35f);

        comic.Show();
        // The limit lies above the 35 seconds allowed for the whole comic, so a slow but valid one
        // is not cut short.
        world.RunUntil(() => !comic.Object.IsActive, 40f);
        Assert.Equal(comic.items.Length, world.Sounds.Names.Count(name => name == nameof(Sound.ComicPage)));
    }

    private static IEnumerable<string> ActivePanels(ComicsUI comic) =>
        comic.items.Where(item => item.animator.Object.IsActive).Select(item => item.animator.Name);

    private static ComicsItem Panel(ComicsUI comic, string name, float length, float hold)
    {
        var panel = comic.Object.AddChild(name);
        // A length of 0 leaves a panel with only its hold time.
        var clip = new AnimationClip(length);
        return new ComicsItem
        {
            animator = panel.Add(new Animator { layers = [[new AnimationState("Play", clip)]] }),
            delayAfterAnimation = hold,
        };
    }

    private sealed class Comic : ComicsUI;
}
