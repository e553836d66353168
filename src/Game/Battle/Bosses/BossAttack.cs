namespace Teetotum.Game.Battle;

/// <summary>The edge of a boss's weapon, which hits whatever top the swing brings it against.</summary>
public sealed class BossAttack(Boss bossParent) : Component, IContactListener
{
    public void OnContact(Contact contact)
    {
        if (PlayerSpinner.Of(contact.Other) is not { } spinner)
            return;

        SoundManager.instance.HitSound();
        ParticalManager.instance.Spark(contact.Point);
        spinner.GetHit(bossParent, contact, damageMultiplier: 1, Boss.ReboundMultiplier);
    }
}
