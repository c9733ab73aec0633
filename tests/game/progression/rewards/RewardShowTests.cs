/*
 * Drives rewards through the popups the way a player would and checks the order of paying,
 * opening, showing and flying. A RewardItem's Apply pays at once and returns a task, which ends
 * when the result window is closed. Tests therefore keep that task, run the world for half a
 * second so that a window can open, tap its buttons and then look at the task. Packs pass through
 * PackWindow before ResultWindow, and previews use a popup of their own. The windows are
 * singletons of the scene that RewardsWorld loads.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Effects;

namespace Quorvane.Vellomar.Tests;

public sealed class RewardShowTests : IDisposable
{
    private readonly RewardsWorld _world = new(CardType.Factory1, CardType.Factory2, CardType.Factory3);

    public void Dispose() => _world.Dispose();

    private static RewardPackPopup PackWindow => RewardPackPopup.Instance;

    private static RewardPopup ResultWindow => RewardPopup.Instance;

    private static int Flying => UIEffectManager.Instance!.CountPlaying(UIEffectType.Resource);

    private static RewardItem Item(IReward? reward) =>
        new SceneObject("Reward").Add(new RewardItem { reward = reward });

    /// <summary>
    /// Holds 1500 coins and three cards, with a rule for three Common ones, so a grant changes both
    /// the wallet and the collection.
    /// </summary>
    private static PackRewardBundle Pack() => RewardKit.Pack(
        RewardType.GoldPack, 3, [RewardKit.Coins(1500)], RewardKit.Rule(CardRarity.Common, 3, 1));

    [Fact]
    public void A_pack_is_granted_first_then_opened_then_shown_and_its_coins_fly_last()
    {
        var applying = Item(Pack()).Apply(showReward: true);
        // No frame has run since Apply, so the coins were paid before any window opened.
        Assert.Equal(1500, RewardsWorld.Coins);
        _world.Run(0.5f);
        Assert.True(PackWindow.Object.IsActive && !ResultWindow.Object.IsActive);

        _world.Tap(PackWindow.rewardButton);
        // The first tap only shakes the pack. The second shakes it again and starts the opening,
        // hence two PackShake sounds before PackTear.
        _world.Tap(PackWindow.rewardButton);
        Assert.True(PackWindow.IsOpening && PackWindow.Object.IsActive);
        _world.Run(3f);
        Assert.False(PackWindow.Object.IsActive);
        Assert.True(ResultWindow.Object.IsActive && !applying.IsCompleted);
        // The coins are in the wallet already, but their flight waits until the result window is
        // closed.
        Assert.Equal(0, Flying);

        Assert.Equal(
            [nameof(Sound.PackShake), nameof(Sound.PackShake), nameof(Sound.PackTear), nameof(Sound.PackReveal)],
            _world.Sounds.Names.Where(name => name.StartsWith("Pack", StringComparison.Ordinal)));
        Assert.Contains(nameof(Sound.RewardShown), _world.Sounds.Names);

        _world.Tap(ResultWindow.closeButton!);
        Assert.True(applying.IsCompletedSuccessfully);
        Assert.Equal(1, Flying);
        // The three cards are spread at random over two types, so only their sum is certain.
        Assert.Equal(3, new[] { CardType.Factory1, CardType.Factory2 }.Sum(t => RewardsWorld.Card(t).GetCount()));
    }

    [Fact]
    public void Without_showing_a_pack_only_grants_and_flies()
    {
        var applying = Item(Pack()).Apply(showReward: false);
        // One step is enough, since no window has to be closed before the task can end.
        _world.Step();

        Assert.True(applying.IsCompletedSuccessfully && !BaseWindow.IsAnyOpen);
        Assert.Equal((1500L, 1), (RewardsWorld.Coins, Flying));
    }

    [Fact]
    public void A_card_reward_shows_only_the_result_and_nothing_flies()
    {
        var applying = Item(RewardKit.Cards(CardType.Factory3, 2)).Apply(showReward: true);
        _world.Run(0.5f);
        Assert.False(PackWindow.Object.IsActive);
        Assert.True(ResultWindow.singleBackground.IsActive && ResultWindow.singleCardView.Object.IsActive);
        Assert.Equal("2", ResultWindow.resourceText.Text);

        _world.Tap(ResultWindow.closeButton!);
        Assert.True(applying.IsCompletedSuccessfully);
        Assert.Equal((0, 2L), (Flying, RewardsWorld.Card(CardType.Factory3).GetCount()));
    }

    [Fact]
    public void An_empty_item_gives_nothing_and_waits_for_nothing()
    {
        // The tasks are complete on return, without a single step, so a caller that awaits an
        // empty item is not held up.
        Assert.True(Item(null).Apply(showReward: true).IsCompletedSuccessfully);
        Assert.True(Item(null).ShowPreview().IsCompletedSuccessfully);
        Assert.Null(Item(null).GetPreview());
        Assert.False(BaseWindow.IsAnyOpen);
    }

    [Fact]
    public void Overlapping_grants_are_paid_at_once_and_shown_in_turn()
    {
        var first = Item(RewardKit.Coins(100)).Apply(showReward: true);
        var second = Item(RewardKit.Emeralds(7)).Apply(showReward: true);
        // Both rewards are paid before the first window is up. Only the showing is queued, so a
        // player who leaves early loses nothing.
        Assert.Equal((100L, 7L), (RewardsWorld.Coins, ResourcesManager.GetAmount(ResourceType.Emerald)));
        _world.Run(0.5f);
        Assert.Equal("100", ResultWindow.resourceText.Text);

        _world.Tap(ResultWindow.closeButton!);
        // Closing the first window ends only the first task. The second show opens afterwards and
        // needs a tap of its own.
        Assert.True(first.IsCompletedSuccessfully && !second.IsCompleted);
        _world.Run(0.5f);
        Assert.Equal("7", ResultWindow.resourceText.Text);

        _world.Tap(ResultWindow.closeButton!);
        Assert.True(second.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_show_that_fails_lets_the_next_one_go_on()
    {
        // A pack with no rewards and no rules cannot be granted, and its task has failed by the
        // time Apply returns.
        var broken = Item(RewardKit.Pack(RewardType.BoosterPack, 1, [])).Apply(showReward: true);
        Assert.True(broken.IsFaulted);

        // Without sprites the pack window cannot show the pack. The wallet staying at 0 shows that
        // this fails before the 1500 coins are paid.
        PackWindow.packSprites = [];
        var unopenable = Item(Pack()).Apply(showReward: true);
        Assert.True(unopenable.IsFaulted);
        Assert.Equal(0, RewardsWorld.Coins);

        // Had either failed show kept its place in the queue, this one would never open and its
        // task would not end.
        var next = Item(RewardKit.Coins(5)).Apply(showReward: true);
        _world.Run(0.5f);
        _world.Tap(ResultWindow.closeButton!);
        Assert.True(next.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_waiting_show_ends_when_its_scene_goes()
    {
        var applying = Item(RewardKit.Coins(100)).Apply(showReward: true);
        // Waits behind the first show, so at the scene change one show is open and one has not
        // begun.
        var queued = Item(RewardKit.Coins(50)).Apply(showReward: true);
        _world.Run(0.5f);

        Scene.Register("Elsewhere", _ => { });
        Scene.Load("Elsewhere");
        _world.Step(3);

        // The open show is cancelled, while the queued one ends normally without having been seen.
        // Both were paid up front, hence 100 + 50 = 150.
        Assert.True(applying.IsCanceled);
        Assert.True(queued.IsCompletedSuccessfully);
        Assert.Equal(150, RewardsWorld.Coins);
    }

    [Fact]
    public void One_line_shows_large_and_without_an_empty_picture_while_several_reuse_their_cards()
    {
        var one = PackRewardBundle();
        Show(one.Grant());
        Assert.True(ResultWindow.singleSafeZone.IsActive && !ResultWindow.multiSafeZone.IsActive);
        // This line has no picture to show, so the image must be switched off. The coins shown
        // next must switch it on again.
        Assert.False(ResultWindow.resourceImage.Object.IsActive);

        Show(RewardKit.Coins(2500).Grant());
        Assert.True(ResultWindow.resourceImage.Object.IsActive);
        Assert.Equal("2.50K", ResultWindow.resourceText.Text);

        Show(Result(8));
        Assert.Equal(8, ResultWindow.MultiCards.Count(card => card.Object.IsActive));
        Assert.All(ResultWindow.MultiCards, card => Assert.True(card.bottomTab.IsActive));
        Show(Result(5));
        var shown = ResultWindow.MultiCards.Count(card => card.Object.IsActive);
        // Going from eight lines to five hides three cards and keeps them for later, so the list
        // still counts 8 while 5 are active.
        Assert.Equal((8, 5), (ResultWindow.MultiCards.Count, shown));

        // An empty result takes the layout for several lines, with the cards left over from before
        // all hidden.
        Show(new RewardResult());
        Assert.True(ResultWindow.multiSafeZone.IsActive && !ResultWindow.singleSafeZone.IsActive);
        Assert.DoesNotContain(ResultWindow.MultiCards, card => card.Object.IsActive);
    }

    [Fact]
    public void A_pack_preview_shows_only_the_rarities_it_promises()
    {
        var preview = RewardPreviewPopup.Instance;
        // Only the Epic rule, with 2, earns an extra line. Rare has 0 and is left out, and so is
        // Common in spite of its 1.
        var pack = RewardKit.Pack(RewardType.RarePack, 4, [RewardKit.Coins(50)],
            RewardKit.Rule(CardRarity.Common, 1, 60), RewardKit.Rule(CardRarity.Rare, 0, 30),
            RewardKit.Rule(CardRarity.Epic, 2, 10));
        var showing = Item(pack).ShowPreview();
        _world.Run(0.5f);

        Assert.Equal("Rare pack", preview.titleText.Text);
        Assert.Equal(2, preview.mainBalanceItems.Count(item => item.Object.IsActive));
        Assert.True(preview.additionalText.IsActive);
        var promised = preview.additionalBalanceItems.Where(item => item.Object.IsActive).ToList();
        Assert.Equal(("2", "Epic"), (promised.Single().amountText.Text, promised.Single().descriptionText!.Text));
        var english = Localization.Current;
        // The language changes while the window is open, so the text has to follow it without the
        // preview being shown again.
        Localization.Current = Localization.Languages.Single(language => language.Code == "ru");
        try
        {
            _world.Step(2);
            Assert.Equal("Эпическая", promised.Single().descriptionText!.Text);
        }
        finally
        {
            // The language is static and would leak into later tests if an assertion above failed
            // before it was put back.
            Localization.Current = english;
        }

        _world.Tap(preview.closeButton!);
        Assert.True(showing.IsCompletedSuccessfully);
        _world.Run(0.5f);
        // The same window is used again, so what the pack left behind, the extra text and any icon
        // tint, must be reset.
        Item(RewardKit.Emeralds(3)).ShowPreview();
        _world.Run(0.5f);
        Assert.False(preview.additionalText.IsActive);
        Assert.Equal(Color.White, preview.mainBalanceItems[0].iconImage.color);
    }

    [Fact]
    public void A_preview_longer_than_the_window_fails_before_it_opens()
    {
        // Six rewards are more than the window has places for. The exception arrives in the
        // returned task, and the window must not be left half filled on screen.
        var pack = RewardKit.Pack(RewardType.RarePack, 4, [.. Enumerable.Range(0, 6).Select(_ => RewardKit.Coins(1))]);
        var showing = Item(pack).ShowPreview();
        Assert.IsType<IndexOutOfRangeException>(showing.Exception?.InnerException);
        Assert.False(RewardPreviewPopup.Instance.Object.IsActive);
    }

    private static PackRewardBundle PackRewardBundle() =>
        RewardKit.Pack(RewardType.LuckyPack, 1, [], RewardKit.Rule(CardRarity.Rare, 1, 1));

    private static RewardResult Result(int cards)
    {
        var result = new RewardResult();
        // Gives each line a different card type, so that eight lines stay eight.
        foreach (var type in Enum.GetValues<CardType>().Take(cards))
        {
            result.Add(new RewardEntry { Card = RewardsWorld.Card(type), Amount = 1 });
        }

        return result;
    }

    private void Show(RewardResult result)
    {
        // A show still on screen has to be closed first, with time to go away, or the new result
        // would meet an open window.
        if (ResultWindow.Object.IsActive)
        {
            _world.Tap(ResultWindow.closeButton!);
            _world.Run(0.5f);
        }

        // The task is dropped on purpose: it ends only when the window is closed, and waiting for
        // it here would never return.
        _ = ResultWindow.Show(result);
        _world.Run(0.5f);
    }
}
