/*
 * Runs an enemy top: while the fight is on, an update knocks it out, drives it at its target or
 * picks a player's top to chase. Touching a player's top deals that top a hit, and a hit taken is
 * reported back to the hitter before the shared hit code runs. Removal takes it off the enemy
 * list, which GameManager watches to decide the win.
 */
namespace Teetotum.Game.Battle;

/// <summary>An enemy top. One that touches nobody for a while slows down, so that a chase always ends.</summary>
public sealed class EnemySpinner : SpinnerBase, IContactListener
{
    private const float slowdownTreshHold = 5;

    public EnemySpinner(SpinnerTemplate template)
        : base(template, Tops.Enemy(template.Tier), Tops.EnemyAccent(template.Tier), HealthBar.Number(template.level)) =>
        rb.Tag = BodyTags.Enemy;

    /// <summary>Seconds since it last touched one of the player's tops.</summary>
    public float slowDownTimer { get; private set; }

    protected override float FlyOutDirection => 1;

    public void OnContact(Contact contact)
    {
        if (PlayerSpinner.Of(contact.Other) is not { } player)
            return;

        slowDownTimer = 0;
        player.GetHit(this, contact, damageMultiplier: 1, reboundForceMultiplier: 1);
    }

    public override void GetHit(CharacterBase hitter, Contact collision, float damageMultiplier, float reboundForceMultiplier)
    {
        if (CanBeTouchedBy(hitter))
            (hitter as PlayerSpinner)?.HitLanded(collision);
        base.GetHit(hitter, collision, damageMultiplier, reboundForceMultiplier);
    }

    public override void RemoveSpinner()
    {
        // The base call sets destroyed, so this check has to come first; a second removal would
        // raise the kill and add a shield again.
        if (destroyed)
            return;

        base.RemoveSpinner();
        ScrapManager.instance.EmitParticle(Object, this);
        GameManager.instance.enemies.Remove(this);
        rb.IsTrigger = true;
        GameEventsManager.instance.RaiseEnemySpinnerKilled(1);
        Save.Player.shieldCount++;
    }

    protected override void OnCreate() => healthBar.InitializeHealthBar(ParticalManager.instance.EnemyBarColour);

    protected override void OnUpdate()
    {
        if (GameManager.instanceOrNull is not { fightStartedBool: true } game)
            return;

        if (health <= 0)
        {
            MakeSpinnerFlyOutAndDestroy();
        }
        else if (HasTarget)
        {
            // Runs on through a change of target, as only a touch resets it. At 5.1 seconds the
            // push and the speed cap both drop to a third.
            slowDownTimer += Clock.Delta;
            MakeSpinnerMove(GetTargetDirection(), slowDown: slowDownTimer > slowdownTreshHold);
        }
        else if (game.players.Count > 0)
        {
            currentTarget = App.Dice.Pick(game.players);
        }
    }
}
