namespace Teetotum.Game.Battle;

/// <summary>A tier's place in the chain of merges.</summary>
public readonly record struct SpawnChar(SpawnChar.Category currentLevel)
{
    public enum Category
    {
        Top1, Top2, Top3, Top4, Top5, Top6, Top7, Top8, Top9, Top10,
        Top11, Top12, Top13, Top14, Top15, Top16, Top17, Top18, Top19, Top20,
        Top21, Top22, Top23, Top24, Top25, Top26, Top27, Top28, Top29, Top30,
        Top31, Top32, Top33, Top34, Top35, Top36, Top37, Top38, Top39, Top40,
        Top41, Top42, Top43, Top44, Top45, Top46, Top47, Top48, Top49, Top50,
        Top100,
    }

    /// <summary>What two of this tier merge into.</summary>
    public SpinnerTemplate? upperForm => Tiers.Players.ElementAtOrDefault((int)currentLevel + 1);

    public bool maxForm => upperForm is null;
}
