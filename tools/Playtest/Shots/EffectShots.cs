namespace Teetotum.Playtesting.Shots;

/// <summary>Every effect at its peak and every boss, as large as they are in a fight.</summary>
internal static class EffectShots
{
    private const int Columns = 3;
    private const float LatestPeak = 0.7f;

    /// <summary>Where the stands and the bosses stand on the floor, from the far wall toward the camera.</summary>
    private const float FarRow = 9.4f, StandRows = 2.45f, StandsApart = 2.6f, BossRows = 5, BossApart = 1.9f;

    private static readonly (Func<SceneObject> Make, float Peak)[] Effects =
    [
        (() => FightEffects.Spark().Placed(0.55f, 0.55f, 0), 0.07f), (FightEffects.Poof, 0.2f),
        (FightEffects.Heal, 0.42f), (FightEffects.Resurrect, LatestPeak), (FightEffects.Downgrade, 0.45f),
        (FightEffects.Frenzy, LatestPeak), (FightEffects.Freeze, LatestPeak), (FightEffects.OnFire, LatestPeak),
        (FightEffects.BlueBuff, 0.25f), (FightEffects.GreenBuff, 0.25f), (FightEffects.RedBuff, 0.25f),
        (FightEffects.Knockout, 0.13f), (FightEffects.OverloadExplosion, 0.17f),
    ];

    public static void Take(Photographer photographer)
    {
        using (var game = Stage(() => [.. Effects.Select(OnTop), Clone()]))
        {
            game.Pass(LatestPeak);
            photographer.Take(game, "peaks");
        }

        using (var game = Stage(() => [FightEffects.Confetti()]))
        {
            game.Pass(0.9f);
            photographer.Take(game, "confetti");
        }

        using (var game = Stage(() => [.. Enumerable.Range(0, BossLooks.Count).Select(Boss), Portraits()]))
        {
            game.Pass(0.5f);
            photographer.Take(game, "bosses");
        }
    }

    /// <summary>
    /// In the arena and from the camera of a fight, so that each effect is seen against what it is drawn over in play.
    /// </summary>
    private static Playtest Stage(Func<SceneObject[]> cast) => new Playtest().LaunchScene(scene => scene.Add(
        [Framings.Fight(), ArenaLook.Stadium(), ArenaLook.ArenaLines(), Backdrops.Build(0), .. cast()]));

    /// <summary>Each effect is held back so that all peak together.</summary>
    private static SceneObject OnTop((Func<SceneObject> Make, float Peak) effect, int place)
    {
        var shown = effect.Make().Hidden();
        var top = Stand(place + 1).Holding(new Model(Tops.Player(place)), shown);
        top.After(LatestPeak - effect.Peak, shown.Show);
        return top;
    }

    private static SceneObject Clone() =>
        Stand(0).Holding(new Model(Tops.Player(5)) { Material = FightEffects.CloneMaterial() });

    private static SceneObject Boss(int index)
    {
        var rig = BossLooks.Build(index);
        if (index == 0)
            rig.KeyMount.Add(BossLooks.Key());
        return rig.Root.Placed(index % 2 == 0 ? -BossApart : BossApart, 0, FarRow - BossRows * (index / 2));
    }

    private static Canvas Portraits() => Ui.Canvas(0,
        Ui.Row(0, [.. Enumerable.Range(0, BossLooks.Count).Select(index => Ui.Icon(BossLooks.Picture(index), 260))])
            .At(Anchors.Bottom, 0, -Ui.Margin));

    private static SceneObject Stand(int place) =>
        new SceneObject().Placed(StandsApart * (place % Columns - 1), 0, FarRow - StandRows * (place / Columns));
}
