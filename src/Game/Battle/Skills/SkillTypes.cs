namespace Teetotum.Game.Battle;

/// <summary>Saved by number. A member's name is also the text that the player reads.</summary>
public enum SkillTypes
{
    none = 0,
    freeze = 1,
    heal = 2,
    frenzy = 3,
    fireball = 4,
    cloning = 5,
    resurrect = 6,
    downgrade = 7,
    overload = 8,
}
