/*
 * Checks the lines that grants and purchases leave in the game's output. Cases pairs a starting
 * game with a step and a pattern, and the theory runs each pair, looks for a matching line and
 * compares the last line's wallet with the live one. The second test replays a short sitting and
 * carries the wallet from line to line, using the regular expressions at the end to read amounts
 * back out of the text. Both clear the output after the start, so only lines from the steps are
 * read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Teetotum.Game.Tests.Progression;

/// <summary>Each grant or purchase leaves one line in the sitting's record, with its amounts and the wallet after it.</summary>
public sealed partial class LedgerTests
{
    /// <summary>
    /// Only the names are passed to the theory; the delegates are looked up by name when a case
    /// runs.
    /// </summary>
    public static TheoryData<string> Steps => [.. Cases.Keys];

    /// <summary>The step, by name, with a pattern of the line that it must leave.</summary>
    private static Dictionary<string, (Func<Playtest> Start, Action<Playtest> Step, string Line)> Cases { get; } = new()
    {
        ["a purchase"] = (() => Playtest.StartCollecting(skills: 1), game =>
        {
            game.OpenShop();
            game.Buy(Products.Catalogue.GetProductData("gems_small")!);
        }, @"^Bought gems_small \(40 gems\) for "),
        ["a won level"] = (() => Playtest.Start(save => save.AtLevel(5).WithSpawnTier(6).WithBoard(6, 6).WithCoins(100)),
            game => game.WinFight(coins: 40).WaitForLevelEnd(),
            @"^Granted 0 coins \(0\), 1 gems, [1-9]\d* scrap for the level, on top of the 40K coins \(40000\) that its hits "),
        ["a pack"] = (() => Playtest.StartCollecting(skills: 2, packs: [PackManager.PackType.Gold]), game =>
        {
            game.Tap("Skills tab");
            game.CutPack();
        }, @"^Granted \d+ \w+ cards, .* for a Gold pack\."),
        ["a skill upgraded with gems"] = (() => Playtest.Start(save => save.AtLevel(8).WithGems(100).WithSkill(
            SkillTypes.freeze, cards: 6)), game => game.Tap(game.OpenSkillScreen().ItemOf(SkillTypes.freeze).Offer.upgradeBtn),
            @"^Bought level 2 of freeze for \d+ gems\."),
        ["a video"] = (() => Playtest.Start(save => save.AtLevel(7).WithBoard(1)), game => game.TakeOffer("DAMAGE"),
            @"^Granted double damage for the coming fight for the video at twox_multiplier\. "),
        ["the daily offer's FREE slot"] = (() => Playtest.StartCollecting(skills: 3), game =>
        {
            game.OpenShop();
            game.Tap(IAPStorePanel.instance.dailyOffersController.dailyOfferItems[0].claimButton);
        }, @"^Granted 3 \w+ cards for the daily offer's FREE slot\."),
        ["a daily reward of coins"] = (() => Playtest.Start(save => save.AtLevel(14).WithSpawnTier(1).WithBoard(2), new Setup
        {
            OffersDailyRewards = true,
            Prepare = app => app.Preferences.SetInt(DailyRewardsManager.ConsucativeDaysKey, 0),
        }), game =>
        {
            game.Tap("CLAIM");
            game.Pass(0.5f);
        }, @"^Granted \d+(\.\d)?[KMB] coins \(\d+\) for the daily reward of day \d+\."),
        ["a mission's coins"] = (() =>
        {
            var game = Playtest.StartCollecting(skills: 1);
            // The template is swapped before the missions load, as they take their reward from it
            // then.
            game.Missions.baseRewards[0] = new MissionRewardCoin();
            game.Missions.LoadMissions();
            return game;
        }, game =>
        {
            game.Tap("Missions tab");
            game.FinishMissions(0);
        }, @"^Granted \d+(\.\d)?[KMB] coins \(\d+\) for the mission """),
        ["the chests"] = (() => Playtest.Start(save => save.AtLevel(12).WithKeys(2, 0).WithBoard(3).WithSpawnTier(3)), game =>
        {
            // The chests appear only after the won fight, so the step waits for them before it
            // opens three.
            game.WinFight().WaitForChests();
            game.OpenChests(0, 1, 2);
        }, @"^Granted 315K coins \(315000\) for a chest\."),
        ["a top bought with coins"] = (() => Playtest.Start(save => save.AtLevel(4).WithCoins(5000).WithBoard(2, 2)),
            game => game.Tap("SPAWN"), @"^Bought a tier 1 top at SPAWN for \d+(\.\d)?K coins \(\d+\)\."),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_grant_or_purchase_is_recorded_with_its_amounts_and_the_wallet_after_it(string step)
    {
        var (start, act, line) = Cases[step];
        using var game = start();
        // The ledger's lines still reach the output with this turned off.
        game.App.Log.IsOn = false;
        // Starting the game may already have written lines, which must not satisfy the pattern.
        game.Output.GetStringBuilder().Clear();

        act(game);

        // A won level spends its scrap on the next tier right after it is paid, which the last line records.
        var recorded = Recorded(game);
        // One step can leave several lines, so any of them may match, while the wallet is checked
        // on the last.
        Assert.Contains(recorded, logged => Regex.IsMatch(logged, line));
        Assert.EndsWith($"The wallet holds {Ledger.Wallet}.", recorded[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Tops bought at SPAWN, a won level with its hits, and the scrap that it then spends on the next tier: from one line's
    /// wallet, the next line's amounts lead to the next line's wallet, and the coins read as the screens show them.
    /// </summary>
    [Fact]
    public void The_wallet_in_the_log_adds_up_from_line_to_line()
    {
        using var game = Playtest.Start(save => save.AtLevel(5).WithSpawnTier(2).WithBoard(2, 2).WithCoins(3150).WithScrap(5));
        game.App.Log.IsOn = false;
        // Taken before the first step, as the balance from which the first line's amounts are
        // counted.
        var wallet = Ledger.Wallet;
        game.Output.GetStringBuilder().Clear();

        game.Tap("SPAWN");
        game.Tap("SPAWN");
        game.WinFight(coins: 40).WaitForLevelEnd();

        var lines = Recorded(game).Where(line => line.Contains(". The wallet holds ", StringComparison.Ordinal)).ToArray();
        // Two tops, the won level and the scrap spent on the next tier make four lines.
        Assert.Equal(4, lines.Length);
        Assert.StartsWith("Bought a tier 3 top at SPAWN for ", lines[0], StringComparison.Ordinal);
        // The save counts coins in thousands, so 3150 reads as 3.15M at the start and the first
        // top must leave it above three million.
        Assert.Matches(@"The wallet holds 3\.\dM coins \(3\d{6}\), ", lines[0]);
        foreach (var line in lines)
        {
            var (kind, amounts, after) = Parts().Match(line) is { Success: true } parts
                ? (parts.Groups[1].Value, parts.Groups[2].Value, parts.Groups[3].Value)
                : throw new Xunit.Sdk.XunitException($"Not a ledger line: {line}");
            // A grant adds its amounts to the wallet before it and a purchase takes them away.
            var sign = kind == "Granted" ? 1 : -1;
            // Sums matter for the won level: its line names 0 coins for the level and 40000 from
            // the hits, and the wallet must have grown by both.
            Assert.Equal(Counts(wallet).Zip(Counts(amounts), (held, paid) => held + sign * paid), Counts(after));
            // The next line starts from the wallet as printed here, so a change that left no line
            // would show up as a mismatch.
            wallet = after;
        }

        Assert.Equal(Ledger.Wallet, wallet);
    }

    private static string[] Recorded(Playtest game) =>
        game.Output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The exact coins, the gems and the scrap that a text names, each summed.</summary>
    private static long[] Counts(string text) =>
    [
        Sum(ExactCoins(), text), Sum(Gems(), text), Sum(Scrap(), text),
    ];

    /// <summary>
    /// A currency that the text does not name has no matches and counts as 0, so the lists always
    /// line up.
    /// </summary>
    private static long Sum(Regex counted, string text) =>
        counted.Matches(text).Sum(match => long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));

    /// <summary>
    /// Group 1 is the kind, group 2 the text with the amounts and group 3 the wallet without its
    /// closing full stop.
    /// </summary>
    [GeneratedRegex(@"^(Granted|Bought) (.*)\. The wallet holds (.*)\.$")]
    private static partial Regex Parts();

    /// <summary>
    /// Reads the figure in brackets, because the one before it is rounded for display: 40K coins
    /// (40000) gives 40000.
    /// </summary>
    [GeneratedRegex(@"coins \((\d+)\)")]
    private static partial Regex ExactCoins();

    /// <summary>
    /// Takes whole digits only, and the word stays plural for one, as in 1 gems.
    /// </summary>
    [GeneratedRegex(@"\b(\d+) gems")]
    private static partial Regex Gems();

    /// <summary>
    /// Matches in amounts and wallet alike, so both texts can go through Counts.
    /// </summary>
    [GeneratedRegex(@"\b(\d+) scrap")]
    private static partial Regex Scrap();
}
