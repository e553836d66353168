using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Teetotum.Playtesting.Bench;

namespace Teetotum.Playtesting;

/// <summary>What must be true of the game whatever its player has done.</summary>
public static partial class Invariants
{
    /// <summary>An ad freezes the game a moment before it shows.</summary>
    private const float ThawSeconds = 2;

    /// <summary>What each game had allocated on its thread when it was last checked.</summary>
    private static readonly ConditionalWeakTable<Playtest, StrongBox<long>> Allocated = [];

    /// <summary>
    /// No start and no move may allocate more than the whole game may hold: one that does has let a figure decide how much.
    /// </summary>
    public static long MostBytesOfAMove => (long)(BenchVerb.ResidentMegabytesLimit * BenchVerb.BytesPerMegabyte);

    public static void Check(Playtest game)
    {
        CheckErrors(game);
        CheckAllocation(game, "A move");
        game.App.UI.Paint(new Proofreader(game));
        if (!game.IsInLevel)
            return;

        CheckWallet(game);
        CheckFighters(game);
        CheckScreens(game);
        game.WaitUntil(() => game.App.Clock.Scale == (ShouldBeFrozen(game) ? 0 : 1), "time to run, or to stop", ThawSeconds);
    }

    /// <summary>
    /// The top that the first two levels hand out is not saved until the player has touched the board, and one that a video
    /// has paid for is saved as soon as it has run its length, but lands only once the ad has closed.
    /// </summary>
    public static void CheckBoard(Playtest game)
    {
        var isMerging = game.IsInLevel && game.Battle is { fightStartedBool: false, fightEndedBool: false };
        if (!isMerging || AdsHelper.HasOpenRequest)
            return;

        var battle = game.Battle;

        var cells = EnvironmentManager.instance.playerGridPositions;
        Require(game,
            cells.Count(cell => !cell.hasPlace) == battle.players.Count
            && battle.players.All(top => cells[top.gridIndex].charOnPoint == top),
            "The cells and the tops on them disagree.");
        if (Save.Progress.LevelNoInfinity <= 1 && battle.players is [{ level: 1, gridIndex: 0 }])
            return;

        var standing = List(battle.players.Select(top => (top.gridIndex, top.level - 1, top is BonusSpinner)));
        var saved = List(Save.Board.Select(piece => (piece.gridIndex, piece.spinnerLevel, piece.bonusSpinner)));
        Require(game, standing == saved, $"The board holds [{standing}], but the save [{saved}].");

        static string List(IEnumerable<(int Cell, int Tier, bool IsBonus)> tops) =>
            string.Join(", ", tops.Order().Select(top => $"{(top.IsBonus ? "bonus" : top.Tier)} on {top.Cell}"));
    }

    /// <summary>
    /// What stands still while a full-screen ad is up: the game's own time, and every fighter, where it is and its health.
    /// A video's reward is granted under its ad, but it plays out only once the ad has closed. Null when no ad is up.
    /// </summary>
    public static string? Stillness(Playtest game)
    {
        if (!game.IsInLevel || game.Ad is not { } ad)
            return null;

        var battle = game.Battle;
        var fighters = battle.enemies.Concat<CharacterBase>(battle.players)
            .Select(fighter => $"{fighter.Object.Name} at {fighter.Position} with {fighter.health}");
        return $"ad {RuntimeHelpers.GetHashCode(ad)}, time {game.App.Clock.Time}, fighters [{string.Join("; ", fighters)}]";
    }

    /// <param name="before">What <see cref="Stillness"/> gave before the move.</param>
    public static void CheckStillness(Playtest game, string? before)
    {
        if (before is null || Stillness(game) is not { } after || AdOf(after) != AdOf(before))
            return;

        Require(game, after == before, $"Under a full-screen ad, the game went from {before} to {after}.");

        static string AdOf(string stillness) => stillness[..stillness.IndexOf(',', StringComparison.Ordinal)];
    }

    /// <summary>For a game that has just loaded what it saved at its last quit.</summary>
    public static void CheckNothingLost(Playtest game, IndependentSaveInfo before)
    {
        var (kept, had) = (Valuables(Save.Progress), Valuables(before));
        Require(game, kept == had, $"The game quit with {had} and started with {kept}.");

        static string Valuables(IndependentSaveInfo progress) =>
            $"level {progress.LevelNoInfinity + 1}, {progress.TotalCoinsFloat} coins, {progress.TreviceTotalGems} gems, "
            + $"{progress.TotalScraps} scrap, {progress.TotalMedals} medals";
    }

    /// <summary>For a game that has just loaded what was on disk when it was killed between two frames.</summary>
    public static void CheckNothingShownLost(Playtest game, string shown)
    {
        var kept = Playtest.Owned;
        Require(game, kept == shown, $"Killed with {shown}, the game started with {kept}.");
    }

    /// <summary>For a game that has just loaded what was on disk when its process was killed.</summary>
    /// <param name="paidLevel">Counted from 1, which is the index that its win raised the level to.</param>
    public static void CheckPaidLevelKept(Playtest game, int paidLevel)
    {
        var level = Save.Progress.LevelNoInfinity;
        Require(game, level >= paidLevel,
            $"Killed after the win of level {paidLevel} had paid out, the game came back at level {level + 1}.");
    }

    /// <summary>The next <see cref="CheckAllocation"/> counts from here.</summary>
    public static void CountAllocationFromHere(Playtest game) => Allocated.AddOrUpdate(game, new(AllocatedByGame(game)));

    /// <summary>Counts from the last check of this game, or from now if there was none.</summary>
    /// <param name="what">What was done since then, for the finding.</param>
    public static void CheckAllocation(Playtest game, string what)
    {
        var now = AllocatedByGame(game);
        var last = Allocated.GetValue(game, _ => new(now));
        var since = now - last.Value;
        last.Value = now;
        Require(game, since <= MostBytesOfAMove,
            $"{what} allocated {since / BenchVerb.BytesPerMegabyte:0} MB, more than the "
            + $"{BenchVerb.ResidentMegabytesLimit} MB that the whole game may hold.");
    }

    private static long AllocatedByGame(Playtest game) => GC.GetAllocatedBytesForCurrentThread() - game.AllocatedByChecks;

    /// <summary>A file that the game wrote itself never needs to be set aside or repaired.</summary>
    public static void CheckSaveWasSound(Playtest game) =>
        Require(game, game.DamagedFiles.Length == 0, "The game found fault with its own save.");

    private static void Require(Playtest game, bool isTrue, string finding)
    {
        if (!isTrue)
            throw game.Failure(finding);
    }

    /// <summary>A change that the disk refused is rightly reported. A file that it left unreadable is not.</summary>
    private static void CheckErrors(Playtest game)
    {
        var lines = game.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.Errors.GetStringBuilder().Clear();
        foreach (var line in lines)
            Require(game, line.Contains(UnreliableDisk.Refusal, StringComparison.Ordinal), $"The game reported: {line}");
    }

    private static void CheckWallet(Playtest game)
    {
        var progress = Save.Progress;
        float[] balances =
        [
            progress.TotalCoinsFloat, progress.TreviceTotalGems, progress.TotalScraps, progress.SpawnCost, Save.Chests.keyCount,
            .. Save.Skills.cardsAcquired.Values,
        ];
        if (!balances.All(balance => float.IsFinite(balance) && balance >= 0))
            throw game.Failure($"Coins, gems, scrap, price, keys and cards stand at {string.Join(", ", balances)}.");

        // Lost fights take medals below zero a few at a time: near either end of the number, they have turned over.
        Require(game, Math.Abs((long)progress.TotalMedals) < int.MaxValue / 2, $"Medals stand at {progress.TotalMedals}.");
    }

    private static void CheckFighters(Playtest game)
    {
        foreach (var fighter in game.Battle.enemies.Concat(game.Battle.players))
        {
            if (!fighter.IsAlive || !float.IsFinite(fighter.Position.LengthSquared() + fighter.maxHealth))
                throw game.Failure($"{fighter.Object} is listed as a fighter, but is destroyed or lost.");
        }
    }

    private static void CheckScreens(Playtest game)
    {
        var tabs = HUDManager.instance.hudBottom.navigator;
        var showsTab = tabs.selectedTab == tabs.shopTab ? game.Shop.IsOpen : tabs.selectedTab != tabs.homeTab;
        Require(game, !(showsTab && game.Battle.fightStartedBool), "A tab screen is open during the fight.");
        if (game.Texts.FirstOrDefault(text => BrokenFigure().IsMatch(text)) is { } broken)
            throw game.Failure($"A label reads \"{broken}\".");
    }

    /// <summary>No number at all, one in the exponent form, or a time below zero.</summary>
    [GeneratedRegex(@"NaN|Infinity|∞|\dE[+-]\d|-\d+[dhms:]")]
    private static partial Regex BrokenFigure();

    private static bool ShouldBeFrozen(Playtest game) =>
        game.Ad is not null || ReviveSpinnersPanel.instance.IsOpen || game.Find<TutorialCanvas>().castAbilityParent.IsActive;

    /// <summary>Draws nothing, but objects to whatever could not be drawn.</summary>
    private sealed class Proofreader(Playtest game) : IPainter
    {
        public void DrawPicture(in Brush brush, Picture picture, Rect box, Colour tint, Fill fill = default)
        {
            if (!float.IsFinite(box.Transform(brush.ToCanvas).Centre.LengthSquared() + fill.Amount + brush.Opacity))
                throw game.Failure($"{picture} is drawn in {box}, with {fill} and {brush}.");
        }

        public void DrawLetter(in Brush brush, Font font, char letter, Vector2 origin, float size, Colour colour, bool isOutline)
        {
            if (!float.IsFinite(Vector2.Transform(origin, brush.ToCanvas).LengthSquared() + size))
                throw game.Failure($"A '{letter}' is drawn at {origin}, in size {size} and with {brush}.");
        }
    }
}
