namespace Teetotum.Game.Look;

public static partial class Art
{
    // Card emblems
    public static readonly Drawing SkillFreeze = Embedded("skill-freeze", LargeSize, LargeSize);
    public static readonly Drawing SkillHeal = Embedded("skill-heal", LargeSize, LargeSize);
    public static readonly Drawing SkillFrenzy = Embedded("skill-frenzy", LargeSize, LargeSize);
    public static readonly Drawing SkillFireball = Embedded("skill-fireball", LargeSize, LargeSize);
    public static readonly Drawing SkillCloning = Embedded("skill-cloning", LargeSize, LargeSize);
    public static readonly Drawing SkillResurrect = Embedded("skill-resurrect", LargeSize, LargeSize);
    public static readonly Drawing SkillDowngrade = Embedded("skill-downgrade", LargeSize, LargeSize);
    public static readonly Drawing SkillOverload = Embedded("skill-overload", LargeSize, LargeSize);

    // The back of a card that has not been turned over
    public static readonly Drawing CardBack = Embedded("card-back", IconSize, CardBackHeight);

    /// <summary>As tall as a card is for its width; a whole number, as its drawing declares it.</summary>
    private const float CardBackHeight = 120;

    // A skill's figures
    public static readonly Drawing Duration = Embedded("duration");
    public static readonly Drawing Speed = Embedded("speed");
    public static readonly Drawing Charge = Embedded("charge");
    public static readonly Drawing Targets = Embedded("targets");
}
