namespace Teetotum.Game.Battle;

/// <summary>One of the player's tops. It earns coins with every hit.</summary>
public class PlayerSpinner : SpinnerBase, IContactListener, IContactStayListener
{
    /// <summary>After so many seconds without a hit, a contact that has lasted counts as a new one.</summary>
    private const float RecheckSeconds = 3;

    /// <summary>How many other lasting contacts it looks through for one with an enemy.</summary>
    private const int RecheckTries = 3;

    private const float CoinAboveBar = 0.8f;

    /// <summary>Its cell on the board.</summary>
    public int gridIndex;

    private bool collisionCheck;
    private int collisionCheckCount;
    private float hitTimer;

    public PlayerSpinner(SpinnerTemplate template)
        : this(template, Tops.Player(template.Tier), Tops.PlayerAccent(template.Tier), HealthBar.Number(template.level))
    {
    }

    protected PlayerSpinner(SpinnerTemplate template, Mesh mesh, Colour accent, Element badge)
        : base(template, mesh, accent, badge)
    {
        (rb.Tag, rb.Layer) = (BodyTags.Player, BodyLayers.Player);
        spawnChar = new SpawnChar((SpawnChar.Category)template.Tier);
    }

    public SpawnChar spawnChar { get; }

    protected override float FlyOutDirection => -1;

    /// <summary>The player's top that a body belongs to, if any.</summary>
    public static PlayerSpinner? Of(Body body) => body.Tag == BodyTags.Player ? body.Object.Get<PlayerSpinner>() : null;

    public void OnContact(Contact contact)
    {
        if (contact.Other.Tag is BodyTags.Enemy or BodyTags.Boss)
            SpinnerHit(contact);
    }

    public void OnContactStay(Contact contact)
    {
        if (!collisionCheck)
            return;

        if (contact.Other.Tag == BodyTags.Enemy)
        {
            collisionCheck = false;
            SpinnerHit(contact);
        }
        else
        {
            collisionCheckCount++;
        }
    }

    /// <summary>Told by the enemy that felt it.</summary>
    public void HitLanded(Contact collision)
    {
        SoundManager.instance.HitSound();
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        (hitTimer, collisionCheck) = (0, false);
        ParticalManager.instance.Spark(collision.Point);
        SkillCaster.instance.ChargeAbilities();
    }

    public void EarnRewardOnHit(CharacterBase enemy)
    {
        var reward = hitReward * TuningManager.instance.earningsPerHitMultiplier;
        SpawnFloatingCoins(enemy)?.Show(reward);
        GameManager.instance.AddMoney(int.CreateSaturating(MathF.Round(reward, MidpointRounding.ToEven)));
    }

    /// <summary>Above the enemy's health bar. Nothing where the air is already full of them.</summary>
    public FloatingCoinsTween? SpawnFloatingCoins(CharacterBase enemy) =>
        FloatingCoinsTween.TakeIfRoom(enemy.Position + (enemy.healthBar.Object.Position.Y + CoinAboveBar) * Vector3.UnitY);

    public override void RemoveSpinner()
    {
        if (destroyed)
            return;

        if (overloaded)
        {
            destroyed = true;
            OverloadExplosion();
        }
        else
        {
            base.RemoveSpinner();
        }

        GameManager.instance.players.Remove(this);
    }

    protected override float Blow(float damageMultiplier)
    {
        var boost = SpinnerManager.instance.GetDamageMultiplier();
        return base.Blow(damageMultiplier) * (boost > 0 ? boost : 1);
    }

    protected override void OnCreate() => healthBar.InitializeHealthBar(ParticalManager.instance.PlayerBarColour);

    protected override void OnUpdate()
    {
        if (GameManager.instanceOrNull is not { fightStartedBool: true } game || destroyed || unreachable)
            return;

        if (HasTarget)
            MakeSpinnerMove(GetTargetDirection(), slowDown: false);
        else if (game.enemies.Count > 0)
            currentTarget = App.Dice.Pick(game.enemies);

        if (health <= 0)
            MakeSpinnerFlyOutAndDestroy();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();

        // Only once all of a tick's contacts are in: wedged between walls and allies, it would otherwise never get to the enemy.
        if (collisionCheckCount > RecheckTries)
            (collisionCheck, collisionCheckCount) = (false, 0);

        hitTimer += Clock.Delta;
        if (hitTimer > RecheckSeconds)
            (hitTimer, collisionCheck) = (0, true);
    }

    private void SpinnerHit(Contact contact)
    {
        if (contact.Other.Object.Get<CharacterBase>() is not { } enemy)
            return;

        EarnRewardOnHit(enemy);
        enemy.GetHit(this, contact, damageMultiplier: 1, reboundForceMultiplier: 1);
    }
}

/// <summary>The top that a video buys. It is as strong as the best tier unlocked, and never merges.</summary>
public sealed class BonusSpinner(SpinnerTemplate template)
    : PlayerSpinner(template, Tops.Bonus, Palette.Highlight, HealthBar.Emblem(Art.Star));
