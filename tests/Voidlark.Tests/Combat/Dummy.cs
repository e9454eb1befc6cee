using Voidlark.Combat.Actors;

namespace Voidlark.Tests.Combat;

/// <summary>A character with hit points and nothing else, for the rules that any actor shares.</summary>
internal sealed class Dummy : CharacterBase
{
    public float Hp { get; set; } = 10;

    public int Hits { get; private set; }

    public override bool IsDead => Hp <= 0;

    public override void TakeHitDamage(float damage)
    {
        Hp -= damage;
        Hits++;
        base.TakeHitDamage(damage);
    }
}
