/*
 * Checks which face CharacterEmotions shows over time, by giving the model one child per emote and
 * reading which of them are active.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterEmotionsTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Character _character = TestCharacters.Build();
    private readonly Dictionary<EmoteType, SceneObject> _faces = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_face_blinks_back_to_its_mood_and_a_dead_one_never_blinks()
    {
        foreach (var type in new[] { EmoteType.Default, EmoteType.Sleep, EmoteType.Joy, EmoteType.Dead })
        {
            _faces[type] = _character.model.AddChild(type.ToString());
            _faces[type].Add(new EmoteItem { type = type });
        }

        // Equal limits turn the random wait into a fixed 0.5 s, so the blink can be timed. The
        // Sleep face serves as the blink: it is up 0.6 s after Joy was set and gone by 0.8 s.
        var emotions = _character.Object.Add(new CharacterEmotions { minBlinkingTime = 0.5f, maxBlinkingTime = 0.5f });
        _character.Place();
        _world.Step();
        Assert.Equal([EmoteType.Sleep], Shown());

        emotions.ShowEmote(EmoteType.Joy, updateCurrentEmote: true);
        _world.Run(0.3f);
        Assert.Equal([EmoteType.Joy], Shown());
        _world.Run(0.3f);
        Assert.Equal([EmoteType.Sleep], Shown());
        _world.Run(0.2f);
        Assert.Equal([EmoteType.Joy], Shown());

        emotions.ShowEmote(EmoteType.Dead, updateCurrentEmote: true);
        // Two seconds would hold several blinks at this interval, so a dead face that still
        // blinked would have many chances to do so.
        _world.Run(2f);
        Assert.Equal([EmoteType.Dead], Shown());
    }

    private EmoteType[] Shown() => [.. _faces.Where(face => face.Value.IsActiveSelf).Select(face => face.Key)];
}
