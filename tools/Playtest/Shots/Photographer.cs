namespace Teetotum.Playtesting.Shots;

/// <summary>Whoever is shown each screen that a script reaches: to picture it, to time it or to check it.</summary>
public abstract class Photographer
{
    public abstract void Take(Playtest game, string name);
}
