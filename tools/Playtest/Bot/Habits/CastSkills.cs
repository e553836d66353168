namespace Teetotum.Playtesting;

/// <summary>Casts each skill as soon as it is ready, whether or not the moment is a good one.</summary>
internal sealed class CastSkills(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        if (!Battle.fightStartedBool
            || SkillCaster.instance.skillCards.Find(card => card.CanBeCast) is not { } card
            || !TryTap(card.skillCardButon))
        {
            return false;
        }

        Diary.SkillsCast += card.CanBeCast ? 0 : 1;
        return true;
    }
}
