/*
 * Drives the pack screen from queue to payout and checks the cards, coins, gems, analytics and
 * saved queue. Most tests start a collecting game with packs already queued, cut them and read the
 * wallet and the skills from the save; the others feed PackManager directly to test the queue
 * order and the unlocking of a skill. The saved queue is the state they share: a pack leaves it
 * when it is cut, not when it is shown.
 */
using Teetotum.Game.Look.Sounds;
using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Game.Tests.Progression;

public sealed class PackTests
{
    private static BalanceManager Wallet => BalanceManager.instance;

    /// <summary>
    /// Worked out anew at every use, so it also reads the right save after a restart.
    /// </summary>
    private static int[] Cards => [.. Save.Skills.cardsAcquired.Values.Where(count => count > 0)];

    /// <summary>
    /// The number of different skills is capped by those owned: a Gold pack gives 5 with 8 owned
    /// but 2 with 2 owned. Coins and gems do not depend on it, so a pack still pays them when no
    /// skill is owned.
    /// </summary>
    [Theory]
    [InlineData(PackType.Bronze, 8, 3, 675, "675K", 1)]
    [InlineData(PackType.Silver, 8, 4, 1350, "1.4M", 2)]
    [InlineData(PackType.Gold, 8, 5, 2025, "2.0M", 3)]
    [InlineData(PackType.Gold, 2, 2, 2025, "2.0M", 3)]
    [InlineData(PackType.Bronze, 0, 0, 675, "675K", 1)]
    public void A_pack_gives_and_shows_cards_of_different_skills_with_coins_and_gems(
        PackType type, int owned, int skills, float coins, string coinText, int gems)
    {
        using var game = Playtest.StartCollecting(owned, [type]);
        var before = Wallet.GetCoins();

        game.CutPack();
        game.Pass(3);

        Assert.Equal(skills, Cards.Length);
        Assert.All(Cards, count => Assert.InRange(count, 3, 4));
        // Both sides are sorted because the order on screen does not matter; a skill with 3 cards
        // has to read 3/2.
        Assert.Equal(
            Cards.Select(count => $"{count}/2").Order(),
            game.Texts.Where(text => text.EndsWith("/2", StringComparison.Ordinal)).Order());
        // With 3 or 4 cards against the 2 needed, every skill given becomes upgradable.
        Assert.Equal(skills, Save.Skills.freshUpgradableSkills.Count);
        Assert.Equal((before + coins, gems), (Wallet.GetCoins(), Wallet.GetGems()));
        Assert.True(game.Shows(coinText));
        Assert.Single(game.Sent($"coin_inflow pack_reward level_8 {type} = {coins}"));
        Assert.Single(game.Sent($"diamond_inflow pack_reward level_8 {type} = {gems}"));
        Assert.Contains(Clips.SlashSound, game.Sounds);
    }

    [Fact]
    public void The_queue_is_worked_off_in_order_and_ends_with_one_offer_of_a_video_pack()
    {
        using var game = Playtest.StartCollecting(skills: 1, [PackType.Silver, PackType.Bronze, PackType.Silver]);
        var step = GameFlowManager.instance.GetFlowStepObject<OpenRemainingPacksStep>()!;
        foreach (var text in (string[])["CONTINUE x2", "CONTINUE x1"])
        {
            game.CutPack();
            game.Pass(1.4f);
            // This tap comes too early on purpose and must do nothing, so the same button is still
            // there afterwards.
            game.Tap(text);
            Assert.True(game.Shows(text), "Too early to go on.");
            Assert.False(game.Shows("ONE MORE"));
            game.LeavePack();
        }

        game.CutPack();
        game.Tap("ONE MORE");
        // A video closed early earns no pack, and the offer has to remain for the second try.
        game.CloseAdEarly();
        Assert.Empty(Save.Packs);
        game.WaitForAds();
        game.Tap("ONE MORE");
        game.WatchAd();
        game.CutPack();
        game.Pass(3);
        // Both must be false: the offer comes only once, and the flow step is not done until the
        // last pack is left.
        Assert.False(game.Shows("ONE MORE") || step.IsCompleted);
        game.Tap("CONTINUE");

        Assert.True(step.IsCompleted && !game.PackScreen.IsOpen);
        var opened = game.Events.Where(sent => sent.Action == "open").Select(sent => sent.Category);
        Assert.Equal(["Silver", "Bronze", "Silver", "Gold"], opened);
        // Silver, Bronze, Silver and the Gold pack from the video pay 2, 1, 2 and 3 gems.
        Assert.Equal(2 + 1 + 2 + 3, Wallet.GetGems());
    }

    [Fact]
    public void Quitting_at_any_moment_neither_loses_a_pack_nor_pays_it_twice()
    {
        using var game = Playtest.StartCollecting(skills: 1, [PackType.Silver, PackType.Bronze]);
        var coins = Wallet.GetCoins();
        game.WaitFor("SILVER PACK");
        game.Tap("Open pack");
        game.Pass(0.3f);
        // Proves that the restart below hits a pack that is on screen but not yet cut.
        Assert.True(game.PackScreen.HoldsSealedPack, "Too early to open.");

        game.Restart();
        game.WaitFor("SILVER PACK");
        game.CutPack();
        // Restarting right after the cut shows that the payout and the removal from the queue are
        // saved together, before the cards are left.
        game.Restart();

        game.WaitFor("BRONZE PACK");
        Assert.Single(Save.Packs);
        Assert.Equal((coins + 1350, 2), (Wallet.GetCoins(), Wallet.GetGems()));
        Assert.InRange(Cards.Single(), 3, 4);
    }

    [Fact]
    public void New_packs_go_first_only_while_none_is_on_screen()
    {
        using var game = Playtest.StartCollecting(skills: 1);
        game.Pass(0.5f);
        PackData Pack(PackType type) => new(type, default, 0);
        PackManager.instance.AddCardToOpenToQueue(Pack(PackType.Bronze));

        // The first Gold finds no pack on screen and goes ahead of Bronze; the second Gold and
        // then Silver find one and go to the end. The queue is Gold, Bronze, Gold, Silver, and
        // cutting the first leaves the three checked below.
        PackManager.instance.OpenMultiplePacks([Pack(PackType.Gold), Pack(PackType.Gold)]);
        PackManager.instance.OpenPack(Pack(PackType.Silver));
        PackManager.instance.OpenRemainingPacks();
        game.CutPack();

        game.WaitFor("CONTINUE x3");
        Assert.Equal(3, Wallet.GetGems());
        Assert.Equal([PackType.Bronze, PackType.Gold, PackType.Silver], Save.Packs.Select(pack => pack.packType));
    }

    [Fact]
    public void A_skill_that_a_pack_unlocks_leads_its_cards()
    {
        using var game = Playtest.StartCollecting(skills: 7);
        game.Pass(0.5f);
        var last = SkillCatalogue.All.skills[^1];
        // SpawnBlade counts from zero, so this sets the tier at which the last skill unlocks.
        Save.Progress.SpawnBlade = last.unlockLevel - 1;

        // A chance of 1 makes the unlock certain, so the test does not depend on luck.
        PackManager.instance.OpenPack(new PackData(PackType.Bronze, default, newSkillUnlockChance: 1));
        Assert.Equal(last.skillType, PackManager.instance.TypeListToUnpack(PackType.Bronze)[0]);
        game.CutPack();

        game.WaitFor("NEW SKILL!");
        Assert.InRange(Save.Skills.cardsAcquired[last.skillType], 3, 4);
    }
}
