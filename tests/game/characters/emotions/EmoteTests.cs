using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Tests;

public sealed class EmoteTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void One_candidate_is_always_the_emote_and_times_stay_in_their_range()
    {
        var settings = new EmoteSettings { emotes = [EmoteType.Joy], minEmoteTime = 2f, maxEmoteTime = 3f };
        var several = new EmoteSettings { emotes = [EmoteType.Joy, EmoteType.Heart] };

        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(EmoteType.Joy, settings.GetEmote());
            Assert.InRange(settings.GetRandomTime(), 2f, 3f);
            Assert.Contains(several.GetEmote(), several.emotes);
        }

        Assert.Equal(EmoteType.Default, new EmoteSettings().GetEmote());
    }

    [Fact]
    public void The_icon_hides_after_its_duration_from_the_earliest_show()
    {
        var picture = new SceneObject("Emote");
        var ui = picture.Add(new EmoteUI { emoteImage = picture.Add(new UiImage()), duration = 2f });
        picture.SetActive(false);
        Scene.Add(picture);

        var (first, second) = (new Sprite("Joy", Vector2.One, _ => { }), new Sprite("Heart", Vector2.One, _ => { }));
        ui.Show(first);
        _world.Run(1f);
        ui.Show(second);
        Assert.Same(second, ui.emoteImage.sprite);
        _world.Run(1.1f);

        Assert.False(picture.IsActive);
    }
}
