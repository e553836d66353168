namespace Teetotum.Playtesting;

public enum Temperament
{
    /// <summary>Takes no rewarded video and buys nothing. The game is balanced for this player.</summary>
    Frugal,

    /// <summary>Takes every offer, once each time that it is made.</summary>
    Lavish,
}
