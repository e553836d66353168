namespace Teetotum.Playtesting;

/// <summary>
/// A player made of <see cref="Habit"/>s. It follows no script, so it can take over a game in any state, and across restarts. It
/// reads the game's state to decide, but changes it only through the pointer.
/// </summary>
public sealed class Bot
{
    /// <summary>
    /// The seconds of play in which a fight must begin, or end, before the game counts as stalled. Buying out the shop, with the
    /// packs and the upgrades that follow, takes several minutes.
    /// </summary>
    private const float Patience = 600;

    private const int HopelessLosses = 20;
    private const int IdleTicks = 6;

    private readonly Habit[] _habits;

    public Bot(Playtest game, Temperament temperament = Temperament.Frugal)
    {
        (Game, Temperament) = (game, temperament);

        // The most urgent first: what lies over the board, then errands, then the board, and the fight when nothing else is left.
        _habits =
        [
            new SitOutAds(this),
            new FollowTutorial(this),
            new OpenPacks(this),
            new DismissTierScreens(this),
            new TakeNewSkills(this),
            new SkipAnnouncements(this),
            new ClaimDailyReward(this),
            new OpenChests(this),
            new FollowLeague(this),
            new ReturnToArena(this),
            new AnswerBattleOffers(this),
            new LeaveLevelEnd(this),
            new LetLevelOpen(this),
            new ClaimMissions(this),
            new CastSkills(this),
            new TendSkills(this),
            new VisitShop(this),
            new MergeTops(this),
            new BuyTops(this),
            new StartFight(this),
        ];
    }

    public Playtest Game { get; }

    public Temperament Temperament { get; }

    public Diary Diary { get; } = new();

    /// <summary>Plays until this level, counted from 1, has been won.</summary>
    public void PlayThrough(int level)
    {
        Game.WaitForLevel();
        while (Save.Progress.LevelNoInfinity < level)
        {
            if (!PlayFight().IsWon && Save.Progress.ConsecutiveLose >= HopelessLosses)
                throw Game.Failure($"Level {Save.Progress.LevelNoInfinity + 1} was lost {HopelessLosses} times in a row.");
        }
    }

    /// <summary>Sees the level's screens through, as they pay out, to the next level's board, ready for its fight.</summary>
    public void ReachBoard() =>
        PlayUntil(() => Game.IsInLevel && Game.CanTap(HUDManager.instance.actionButtons.fightButton), "the next level's board");

    /// <summary>Gets from wherever the game is into a fight.</summary>
    public void ReachFight() => PlayUntil(() => GameManager.instanceOrNull is { fightStartedBool: true }, "a fight");

    /// <summary>Reaches a fight, plays it to its end and notes it in the <see cref="Diary"/>.</summary>
    public FightNote PlayFight()
    {
        ReachFight();
        var (battle, clock) = (Game.Battle, Game.App.Clock);
        var (level, isBoss, start, spawnTier) =
            (Save.Progress.LevelNoInfinity + 1, battle.CheckIfBossLevel(), clock.Time, Save.Progress.SpawnBlade + 1);
        var (skills, castsBefore) = (SkillManager.instance.GetOwnedSkillCount(), Diary.SkillsCast);
        PlayUntil(() => battle.fightEndedBool && !battle.IsRevivePending, "the end of the fight");
        Diary.Fights.Add(new FightNote(level, isBoss, battle.levelWin, clock.Time - start, spawnTier)
        {
            Skills = skills,
            Casts = Diary.SkillsCast - castsBefore,
            TopsBought = Diary.TopsBought,
            League = LeagueLayerController.GetCurrenLeagueName(),
        });
        return Diary.Fights[^1];
    }

    /// <param name="goal">Completes "Stalled on the way to".</param>
    public void PlayUntil(Func<bool> isReached, string goal)
    {
        Game.App.MakeCurrent();
        var deadline = Game.App.Clock.RealTime + Patience;
        Habit? last = null;
        while (!isReached())
        {
            if (Game.App.Clock.RealTime > deadline)
                throw Game.Failure($"Stalled on the way to {goal}; the last habit to act was {last?.GetType().Name ?? "none"}.");

            last = Step() ?? last;
        }
    }

    /// <returns>The habit that acted, if any did.</returns>
    private Habit? Step()
    {
        var acted = Game.IsInLevel ? Array.Find(_habits, habit => habit.TryStep()) : null;
        Game.Tick(acted is null ? IdleTicks : 1);
        return acted;
    }
}
