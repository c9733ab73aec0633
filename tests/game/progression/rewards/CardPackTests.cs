/*
 * Grants card packs and draws from a weighted generator in a small rewards world that is given the
 * unlocked cards. A pack places its certain cards first and rolls the slots left over by the
 * chances of its rules. As the rolls are random, the tests check sums, limits and wide ranges over
 * many draws instead of exact results. The preview is checked apart from granting.
 */
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class CardPackTests
{
    private static readonly CardType[] Commons = [CardType.Factory1, CardType.Factory2, CardType.Waiter];
    private static readonly CardType[] Rares = [CardType.Factory3, CardType.Porter, CardType.Gatherer];
    private static readonly CardType[] Epics = [CardType.Factory4, CardType.Hunter];

    /// <summary>
    /// By default two commons and one rare are certain, which leaves two of the five slots to be
    /// rolled at 70, 25 and 5.
    /// </summary>
    private static PackRewardBundle Pack(int total = 5, int rareGuaranteed = 1) => RewardKit.Pack(
        RewardType.SilverPack,
        total,
        [RewardKit.Coins(300)],
        RewardKit.Rule(CardRarity.Common, guaranteed: 2, chance: 70),
        RewardKit.Rule(CardRarity.Rare, guaranteed: rareGuaranteed, chance: 25),
        RewardKit.Rule(CardRarity.Epic, guaranteed: 0, chance: 5));

    /// <summary>
    /// Sums amounts instead of counting entries, since copies of one card share an entry. Entries
    /// without a card, such as the coins, are left out.
    /// </summary>
    private static long CopiesOf(RewardResult result, IEnumerable<CardType> rarity) =>
        result.Entries
            .Where(entry => entry.Card != null && rarity.Contains(entry.Card.Type))
            .Sum(entry => entry.Amount);

    [Fact]
    public void Certain_cards_are_placed_first_and_the_other_slots_are_rolled()
    {
        using var world = new RewardsWorld([.. Commons, .. Rares, .. Epics]);
        for (var draw = 0; draw < 30; draw++)
        {
            var result = Pack().Grant();
            Assert.Equal(300, result.Entries[0].Amount);
            Assert.True(CopiesOf(result, Commons) >= 2 && CopiesOf(result, Rares) >= 1);
            Assert.Equal(5, CopiesOf(result, [.. Commons, .. Rares, .. Epics]));
        }

        // Thirty packs of five make 150 copies, all of which must have reached the card counts.
        Assert.Equal(150, Commons.Concat(Rares).Concat(Epics).Sum(type => RewardsWorld.Card(type).GetCount()));
    }

    [Fact]
    public void Without_an_unlocked_rare_its_certain_card_is_rolled_and_a_rare_roll_gives_nothing()
    {
        using var world = new RewardsWorld([.. Commons, .. Epics]);
        // The two certain commons are the least a pack can give. The other three slots are rolled,
        // and each gives nothing at 25 in 100, so about 42 in 100 packs are full. Two hundred
        // packs are enough to meet both full and short ones.
        var sizes = Enumerable.Range(0, 200).Select(_ => CopiesOf(Pack().Grant(), [.. Commons, .. Epics])).ToList();

        Assert.All(sizes, size => Assert.InRange(size, 2, 5));
        Assert.Contains(sizes, size => size < 5);
        Assert.Contains(5, sizes);
    }

    [Fact]
    public void Certain_cards_beyond_the_pack_size_are_all_placed_and_nothing_is_rolled()
    {
        using var world = new RewardsWorld([.. Commons, .. Rares]);
        // Two commons and three rares are certain although the size is 2, so the pack gives five
        // cards and has no slot left to roll.
        var result = Pack(total: 2, rareGuaranteed: 3).Grant();
        Assert.Equal((2L, 3L), (CopiesOf(result, Commons), CopiesOf(result, Rares)));
    }

    [Fact]
    public void A_rule_listing_one_card_narrows_nothing_while_another_rule_of_its_rarity_admits_all()
    {
        using var world = new RewardsWorld(Commons);
        // The size of 0 rules out rolls, so all 20 copies come from the certain cards and gather
        // in one entry.
        var pack = RewardKit.Pack(RewardType.LuckyPack, 0, [],
            RewardKit.Rule(CardRarity.Common, guaranteed: 20, chance: 1, CardType.Factory1));
        Assert.Equal(20, pack.Grant().Entries.Single().Amount);

        // The added rule lists no card and so admits the whole rarity. With 80 certain cards to
        // place, all three commons are practically sure to turn up.
        pack.rarityRules.Add(RewardKit.Rule(CardRarity.Common, guaranteed: 60, chance: 1));
        Assert.Equal(3, pack.Grant().Entries.Count);
    }

    [Fact]
    public void Lower_level_cards_come_up_more_often()
    {
        using var world = new RewardsWorld(CardType.Factory1, CardType.Factory2);
        StateManager.SetCardLevel(CardType.Factory2, 4);
        // Nothing is certain here, so all 3000 cards are rolled and the weights alone decide:
        // about 2143 of the first card against 857 of the second.
        var pack = RewardKit.Pack(RewardType.BoosterPack, 3000, [], RewardKit.Rule(CardRarity.Common, 0, 1));
        var counts = pack.Grant().Entries.ToDictionary(entry => entry.Card!.Type, entry => entry.Amount);

        // Level 1 weighs 1/2 and level 4 weighs 1/5: two and a half times as often.
        Assert.InRange(counts[CardType.Factory1] / (double)counts[CardType.Factory2], 2.1, 2.9);
    }

    [Fact]
    public void A_pack_preview_lists_its_fixed_rewards_then_its_size_then_its_rarer_rules()
    {
        using var world = new RewardsWorld();
        var pack = Pack();
        // Has to be added before the first preview is asked for, because that preview is kept and
        // handed out again.
        pack.guaranteedRewards.Add(RewardKit.Emeralds(15));
        var preview = pack.GetPreview();

        Assert.Equal((true, 1L), (preview.IsPack, preview.GetPreviewAmount()));
        Assert.Same(preview.RewardIcon, preview.GetMissionPreviewIcon());
        // Coins, emeralds and the pack size come first, then the rare and epic rules. The common
        // rule is left out, which makes five entries.
        Assert.Equal([300L, 15L, 5L], preview.PreviewEntries.Take(3).Select(entry => entry.Amount));
        Assert.Equal(
            [CardRarity.Rare, CardRarity.Epic],
            preview.PreviewEntries.Skip(3).Select(entry => entry.CardRarityRule!.Rarity));
        Assert.Same(preview, pack.GetPreview());
        Assert.Equal(5, preview.PreviewEntries.Count);
    }

    [Fact]
    public void A_pack_without_rules_fails_when_it_must_roll()
    {
        using var world = new RewardsWorld(CardType.Factory1);
        // One slot and nothing certain, so granting has to roll with no rule to choose from.
        var pack = RewardKit.Pack(RewardType.BoosterPack, 1, []);
        Assert.Throws<InvalidOperationException>(() => pack.Grant());
    }

    [Fact]
    public void A_generator_never_draws_a_weight_of_nothing()
    {
        using var world = new RewardsWorld();
        var items = Enumerable.Range(0, 3).Select(i => new SceneObject($"Offer{i}").Add(new RewardItem())).ToArray();
        var generator = new RewardGenerator
        {
            rewards =
            [
                .. items.Zip(
                    [1f, 0f, 3f],
                    (item, weight) => new RewardGeneratorConfig { reward = item, weight = weight }),
            ],
        };
        // The weights add up to 4, so the first item should come up in a quarter of the 2000
        // draws, about 500. The second weighs nothing and must not come up at all.
        var drawn = Enumerable.Range(0, 2000).Select(_ => Array.IndexOf(items, generator.GetRandomReward())).ToList();

        Assert.DoesNotContain(1, drawn);
        Assert.InRange(drawn.Count(index => index == 0), 400, 600);
        Assert.Throws<InvalidOperationException>(() => new RewardGenerator().GetRandomConfig());
    }
}
