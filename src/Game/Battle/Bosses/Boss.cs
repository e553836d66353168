namespace Teetotum.Game.Battle;

/// <summary>A giant that stands its ground, swings its weapons, and shoves off the tops that run into it.</summary>
public sealed class Boss : CharacterBase, IContactListener
{
    /// <summary>How far below the floor its object stands.</summary>
    public const float SunkBy = 0.75f;

    public const float ReboundMultiplier = 1.25f;

    private const float Radius = 0.85f;
    private const float DeathSeconds = 1.25f;
    private const float IconHeight = 2.5f, IconRise = 200;

    /// <summary>Faint, since a boss is hit many times a second.</summary>
    private const float HitFlash = 0.3f;

    private static readonly Vector3 BarPlace = new(0, SunkBy + 3.1f, 0.4f);

    private readonly BossRig _rig;
    private readonly List<Body> _blades = [];

    public Boss(BossRig rig)
    {
        _rig = rig;
        Skin = new FighterSkin(this, rig.Material, HitFlash);

        // Alive until the start of the fight gives it its strength.
        maxHealth = health = 1;
        foreach (var weapon in rig.Weapons)
        {
            _blades.Add(new Body(weapon.Shape) { Centre = weapon.Centre });
            weapon.Part.With(_blades[^1], new BossAttack(this));
        }
    }

    /// <summary>Its share of the scrap that the fight is worth.</summary>
    public int scrapReward { get; private set; }

    public Picture Picture => _rig.Picture;

    public Animations animator => _rig.Animations;

    /// <summary>Level with the tops' bodies.</summary>
    public override Body rb { get; } = new(BodyShape.Sphere(Radius))
    {
        Tag = BodyTags.Boss,
        Centre = new Vector3(0, SunkBy + SpinnerBase.Radius, 0),
    };

    /// <summary>Scaled up, so that an effect made for a top fits a boss.</summary>
    public override SceneObject modelTop { get; } = new SceneObject().Placed(0, SunkBy, 0).Scaled(Radius / SpinnerBase.Radius);

    public override HealthBar healthBar { get; } = new(HealthBar.BossWidth, HealthBar.Emblem(Art.Skull));

    protected override FighterSkin Skin { get; }

    protected override SceneObject KeyMount => _rig.KeyMount;

    public void OnContact(Contact contact) => PlayerSpinner.Of(contact.Other)?.GetPushed(this, ReboundMultiplier);

    public override void GetHit(CharacterBase hitter, Contact collision, float damageMultiplier, float reboundForceMultiplier)
    {
        base.GetHit(hitter, collision, damageMultiplier, reboundForceMultiplier);
        (hitter as PlayerSpinner)?.HitLanded(collision);
    }

    public override IEnumerator<Wait> FreezeIt(float freezeTime)
    {
        animator.Speed = 0;
        yield return Wait.For(base.FreezeIt(freezeTime));
    }

    /// <summary>Unlike a top, it is not handed back to the physics: a boss never moves.</summary>
    public override void UnFreezeIt()
    {
        base.UnFreezeIt();
        rb.IsKinematic = true;
        animator.Speed = 1;
    }

    protected override SceneObject Build()
    {
        healthBar.Object.Position = BarPlace;
        return new SceneObject(_rig.Root.Name).Holding(_rig.Root.Placed(0, SunkBy, 0), modelTop, healthBar).With(rb, Skin);
    }

    protected override void OnCreate() => healthBar.InitializeHealthBar(ParticalManager.instance.EnemyBarColour);

    protected override void OnEnable() => GameManager.instance.fightStarted.Subscribe(this, OnFightStarted);

    protected override void OnUpdate()
    {
        if (GameManager.instanceOrNull is not { fightStartedBool: true } game)
            return;

        if (health <= 0)
            DestroyBoss();
        else if (!HasTarget && game.players.Count > 0)
            currentTarget = App.Dice.Pick(game.players);
    }

    protected override void LeaveFight() => DestroyBoss();

    protected override (float Height, float Rise) StateIconPlace(float yOffset) => (IconHeight, IconRise);

    private void OnFightStarted()
    {
        var game = GameManager.instance;
        var worth = game.players.Sum(spinner => spinner.level * TuningManager.instance.scrapRewardSpinnerMultiplier);
        scrapReward = worth / game.enemies.Count;
        animator.Trigger(BossRig.Attack);
    }

    private void DestroyBoss()
    {
        if (destroyed)
            return;

        (health, destroyed, currentTarget) = (0, true, null);
        ScrapManager.instance.EmitParticle(Object, this);
        GameManager.instance.enemies.Remove(this);
        rb.IsTrigger = true;
        ShowDeath();
        Object.After(DeathSeconds, DestroyKeepingIcons);
        GameEventsManager.instance.RaiseBossDefeated(1);
        DropKey();
    }

    private void ShowDeath()
    {
        UnFreezeIt();
        _blades.ForEach(blade => blade.IsEnabled = false);
        healthBar.Object.Hide();
        DisableAllStateIcons();
        animator.Trigger(BossRig.Dead);
    }
}
