/*
 * Answers the offers around a fight. On the revive panel a lavish player takes the revive once per
 * level, and otherwise the offer is declined; away from that panel only a lavish player taps the
 * bubbles.
 */
namespace Teetotum.Playtesting;

/// <summary>The two bubbles, and the revive that the bonus spinner leads to.</summary>
internal sealed class AnswerBattleOffers(Bot bot) : Habit(bot)
{
    /// <summary>
    /// Each bubble is a habit of its own, so that taking one does not use up the other's
    /// once-per-level mark.
    /// </summary>
    private readonly Bubble _bonus = new(bot, bubbles => bubbles.bonusSpinnerRV);
    private readonly Bubble _damage = new(bot, bubbles => bubbles.twoXDamagePassive);

    public override bool TryStep() => ReviveSpinnersPanel.instance.IsOpen
        ? (IsLavish && TryTapOncePerLevel(Game.Tappable("REVIVE"))) || TryTap("No thanks")
        : IsLavish && (_bonus.TryStep() || _damage.TryStep());

    private sealed class Bubble(Bot bot, Func<HUDBubbles, Component> pick) : Habit(bot)
    {
        public override bool TryStep() => TryTapOncePerLevel((Element)pick(HUDManager.instance.hudBubbles).Object);
    }
}
