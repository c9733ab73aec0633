/*
 * Checks that playing a hunter's hurt, death and revive feedbacks directly, with no fight around
 * them, puts the matching emote on its face.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Engine.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class HunterMoodTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("HurtFeedbacks", EmoteType.Pain)]
    [InlineData("DeathFeedbacks", EmoteType.Dead)]
    [InlineData("ReviveFeedbacks", EmoteType.Panic)]
    public void A_hunter_s_face_shows_each_moment_of_a_fight(string moment, EmoteType mood)
    {
        var hunter = HunterTemplate.Build();
        hunter.Transform.Position = new Vector3(3f, 0f, 12f);

        // With no lodge to work from, its brain stays off.
        hunter.Object.FindInChildren<Brain>()!.Enabled = false;
        Scene.Add(hunter.Object);
        // Lets the hunter's components come up before a feedback is played on them.
        _game.Step(2);

        // The feedback is looked up by its object's name, so the strings above must match the
        // template's.
        hunter.Object.FindChild(moment)!.Get<FeedbackPlayer>().Play();

        Assert.Equal(mood, hunter.Object.Find<CharacterEmotions>()!.CurrentEmote);
    }
}
