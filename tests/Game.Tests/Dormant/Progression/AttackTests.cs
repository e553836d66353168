/*
 * Covers raids on the player's half-paid upgrade: who is hit, how much scrap is taken, how the
 * report shows it and how revenge removes an attacker. `Raided` prepares the tests by starting a
 * save with 80% of the upgrade paid, returning the player after ten hours away and adding an
 * `AttackerList` with a chosen upgrade cost. The tests then create attackers through that list and
 * compare its entries with the save, the screen and the sent events.
 */
using Teetotum.Game.Dormant;
using Teetotum.Game.Look.Sounds;
using static Teetotum.Game.Progression.AttackerListManager;

namespace Teetotum.Game.Tests.Dormant;

public sealed class AttackTests
{
    private const float Paid = 0.8f;

    [Theory]
    [InlineData(1000)]
    [InlineData(0)]
    public void The_report_takes_what_was_stolen_from_the_upgrade_and_leads_home(int cost)
    {
        using var game = Raided(cost, out var list);
        Save.Player.shieldCount = 1;
        var report = game.Add(new YouWereAttackedPanel());
        Assert.False(report.CheckForYouWereAttackPanel());
        list.SetNewAttackers();
        // The second call must add nobody; the single event for five attacks and the five hit
        // sounds below depend on it.
        list.SetNewAttackers();
        var looters = list.spawnedAttackers.Where(attacker => attacker.condition == ConditionEnum.Successful).ToList();
        Assert.NotEmpty(looters);
        // A raid takes between 3% and 10% of the cost: 30 to 100 scrap at a cost of 1000, and
        // nothing at a cost of 0.
        Assert.All(looters, looter => Assert.InRange(looter.scrapCount, cost * 3 / 100, cost / 10));
        // The one shield is spent on the first attacker, so the later ones can still loot.
        Assert.Equal((ConditionEnum.Shielded, 0), (list.spawnedAttackers[0].condition, Save.Player.shieldCount));
        Assert.Equal(["game_action attack level_4 received = 5"], game.Sent("game_action attack"));

        report.EnableYouWereAtackedPanel();
        game.WaitFor("CONTINUE");
        game.Pass(0.5f);

        // Dividing by 1000 suits both cases, because a cost of 0 yields no loot and leaves the
        // full 0.8.
        var (home, left) = (BeforeFightManager.instance, Paid - looters.Sum(looter => looter.scrapCount) / 1000f);
        Assert.Equal(left, Save.Progress.ScrapUpgradePercentage, 0.001f);
        Assert.Equal(home.currentMaskSpinner!.MaskRadius(1 - left), home.Mask.Radius, 0.01f);
        Assert.Equal(looters.Count, game.Texts.Count(text => text.StartsWith("Looted", StringComparison.Ordinal)));
        Assert.Equal(5, game.Sounds.Count(Clips.TreviceHitSounds.Contains));
        game.Tap("CONTINUE");
        game.Pass(1);
        Assert.True(game.Shows("Attacks") && game.Shows("5") && game.Tappable("BATTLE!") is not null);
    }

    [Fact]
    public void Raids_spare_a_beginner_and_the_last_tenth_and_the_list_keeps_to_its_limits()
    {
        // The block ends this playtest before the next one starts.
        using (Raided(1000, out var spared, level: 3))
        {
            spared.SetNewAttackers();
            Assert.Empty(spared.spawnedAttackers);
        }

        using var game = Raided(1000, out var list);
        Save.Player.shieldCount = 6;
        for (var raid = 0; raid < 100; raid++)
            list.SpawnAttacker();

        // One raid takes at most a tenth of the cost, so a hundred attempts should bring 0.8 down
        // into the band just above 0.1 and never through it.
        Assert.InRange(list.GetCurrentScrapUpgradePercentage(), 0.1f, 0.2f);
        Assert.Equal(Enumerable.Range(0, 10), list.spawnedAttackers.Select(attacker => attacker.attackerSaveIndex));
        // The range covers indexes 2 to 5, so four shielded raids remain on the list of ten
        // although there were six shields.
        Assert.Equal(list.freshAttackers[2..6], list.spawnedAttackers.Where(attacker => attacker.isShielded));
    }

    [Fact]
    public void Revenge_costs_its_gems_and_strikes_off_the_right_attacker()
    {
        using var game = Raided(0, out var list);
        // The distinct loot amounts 11, 22 and 33 tell the rows apart later.
        list.cachedAttackersToSpawn.AddRange(new[] { 11, 22, 33 }.Select(stolen =>
            new Attacker().SetUpAttacker(new(), ConditionEnum.Successful, DifficultyEnum.Easy, stolen, shielded: false)));
        list.SpawnSavedAttackers();
        Assert.DoesNotContain(DifficultyEnum.Easy, list.availableDifficulties);
        // A copy is needed because rows leave `spawnedAttackers` as revenge is taken.
        var rows = list.spawnedAttackers.ToList();
        rows.ForEach(row => row.SetRequiredDiamondCount(4));
        list.ToggleRevengeBattlePanel();

        // Ten gems pay for two revenges at four each. The middle row is tapped last, finds only
        // two gems left and stays, which also shows that the first and third taps struck off their
        // own rows.
        foreach (var row in (Attacker[])[rows[0], rows[2], rows[1]])
            game.Tap(row.revengeButton);

        Assert.Equal((22, 2), (Assert.Single(list.spawnedAttackers).scrapCount, Save.Progress.TreviceTotalGems));
        // The two struck off attackers hand their Easy difficulty back; the remaining one still
        // holds its own.
        Assert.Equal(2, list.availableDifficulties.Count(difficulty => difficulty == DifficultyEnum.Easy));
        Assert.Single(game.Sent("game_action revenge_panel"));
    }

    private static Playtest Raided(int cost, out AttackerList list, int level = 4)
    {
        var game = Playtest.Start(save => save.AtLevel(level).WithGems(10).WithSpawnTier(3, Paid));
        game.ReturnAfter(TimeSpan.FromHours(10));
        list = game.Add(new AttackerList { currentSrapCost = cost });
        game.Tick();
        return game;
    }
}
