namespace Teetotum.Game.Tests.Progression;

/// <summary>Each grant or purchase leaves one line in the sitting's record, with its amounts and the wallet after it.</summary>
public sealed class LedgerTests
{
    public static TheoryData<string> Steps => [.. Cases.Keys];

    /// <summary>The step, by name, with the start of the line that it must leave.</summary>
    private static Dictionary<string, (Func<Playtest> Start, Action<Playtest> Step, string Line)> Cases { get; } = new()
    {
        ["a purchase"] = (() => Playtest.StartCollecting(skills: 1), game =>
        {
            game.OpenShop();
            game.Buy(Products.Catalogue.GetProductData("gems_small")!);
        }, "Bought gems_small (40 gems) for "),
        ["a won level"] = (() => Playtest.Start(save => save.AtLevel(5).WithSpawnTier(6).WithBoard(6, 6).WithCoins(100)),
            game => game.WinFight(coins: 40).WaitForLevelEnd(), "Granted 40 coins (hits included), 1 gems for the level. "),
        ["a pack"] = (() => Playtest.StartCollecting(skills: 2, packs: [PackManager.PackType.Gold]), game =>
        {
            game.Tap("Skills tab");
            game.CutPack();
        }, "Granted "),
        ["a skill upgraded with gems"] = (() => Playtest.Start(save => save.AtLevel(8).WithGems(100).WithSkill(
            SkillTypes.freeze, cards: 6)), game => game.Tap(game.OpenSkillScreen().ItemOf(SkillTypes.freeze).Offer.upgradeBtn),
            "Bought level 2 of freeze for "),
        ["a video"] = (() => Playtest.Start(save => save.AtLevel(7).WithBoard(1)), game => game.TakeOffer("DAMAGE"),
            "Granted double damage for the coming fight for the video at twox_multiplier. "),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_grant_or_purchase_is_recorded_with_the_wallet_after_it(string step)
    {
        var (start, act, line) = Cases[step];
        using var game = start();
        game.App.Log.IsOn = false;
        game.Output.GetStringBuilder().Clear();

        act(game);

        // A won level spends its scrap on the next tier right after it is paid, which the last line records.
        var recorded = game.Output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(recorded, logged => logged.StartsWith(line, StringComparison.Ordinal));
        Assert.EndsWith($"The wallet holds {Ledger.Wallet}.", recorded[^1], StringComparison.Ordinal);
    }
}
