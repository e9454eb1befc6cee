using Voidlark.Combat.Bosses;
using Voidlark.Content;
using Voidlark.Tests.Combat;

namespace Voidlark.Tests.Bosses;

public sealed class HullContactTests
{
    /// <summary>
    /// The last boss, silenced, with the ship held half a second at a point from its origin: inside its lower hull, clear
    /// of every part, it is hit; in the gap between the hull and the pods and wings, and below the crown, it is not.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -0.6f, true)]
    [InlineData(-0.6f, -1.1f, true)]
    [InlineData(1.7f, -0.9f, false)]
    [InlineData(0, -3, false)]
    public void A_ship_flown_into_a_hull_is_hit_where_the_hull_is_drawn(float x, float y, bool hit)
    {
        using var field = new Battlefield();
        var ship = Battlefield.Ship(new Vector2(0, -5));
        var boss = Boss12.Templates[1].Spawn();
        boss.Owner.Require<BossAttack>().Enabled = false;
        field.Loader.enemies.Add(boss);
        field.Host.Run(8);
        for (var step = 0; step < 30; step++)
        {
            ship.Owner.Position = boss.Owner.Position + new Vector2(x, y);
            field.Host.Step();
        }

        Assert.Equal(hit, ship.IsDead);
    }
}
