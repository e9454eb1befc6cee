using Voidlark.Combat.Actors;
using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Player;

/// <summary>The ship's hit collider: bullets that hit it hurt the ship, and so does touching an enemy or its bullets.</summary>
public sealed class PlayerHitBox : Component, IHitBox
{
    public required PlayerBase player { get; init; }

    public PlayerBase Player => player;

    public CharacterBase HitCharacter => player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is CombatTags.Enemy or CombatTags.ShieldEnemy or CombatTags.EnemyBullet)
            player.TakeHitDamage(-1);
    }
}
