using Voidlark.Content;
using Voidlark.Tests.Combat;

namespace Voidlark.Tests.Bosses;

public sealed class BossFightTests
{
    [Fact]
    public void A_boss_flies_in_rotates_its_patterns_loses_its_parts_one_by_one_and_dies()
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -4));
        var boss = Boss01.Templates[0].Spawn();
        field.Loader.enemies.Add(boss);
        var attack = boss.Owner.Require<BossAttack>();
        var bar = new List<float>();
        boss.OnHealthChanged += bar.Add;
        var (right, left) = (boss.parts[0], boss.parts[1]);
        Assert.Equal(1800, boss.hpMax);

        field.Host.Run(1);
        right.TakeHitDamage(100);
        Assert.Equal(900, right.hp);
        Assert.Empty(bar);

        var played = new List<int> { attack.currentAttackIndex };
        field.Host.RunUntil(() =>
        {
            if (played[^1] != attack.currentAttackIndex)
                played.Add(attack.currentAttackIndex);
            return played.Count == 5;
        }, timeout: 60);
        Assert.Equal([0, 1, 2, 0, 1], played);
        Assert.Contains(field.Graphics.Owner.Children, child => child.IsActive && child.Get<FrontBullet>() is not null);

        right.TakeHitDamage(1000);
        field.Host.Step();
        Assert.False(right.Owner.IsActive);
        Assert.True(boss.Owner.Children.Single(child => child.Name == "Stump 0").IsActive);
        Assert.False(attack.attackInfors[0].IsActive);
        left.TakeHitDamage(1);
        Assert.Equal(899f / 1800, bar[^1]);

        // The rotation passes over the silenced spread and keeps the other two going.
        field.Host.Run(20);
        Assert.NotEqual(0, attack.currentAttackIndex);

        left.TakeHitDamage(899);
        field.Host.Step(2);
        Assert.Equal(1, field.Count(EventKey.ENEMYDEAD));
        Assert.True(boss.HasLeft);
    }

    [Fact]
    public void A_direct_hit_on_the_boss_lands_on_its_first_living_part()
    {
        using var field = new Battlefield();
        var boss = Boss02.Templates[0].Spawn();
        var bar = new List<float>();
        boss.OnHealthChanged += bar.Add;
        field.Host.Run(6);
        boss.parts[0].TakeHitDamage(700);
        field.Host.Step();

        boss.TakeHitDamage(50);
        Assert.Equal(650, boss.parts[1].hp);
        Assert.Equal(1550, boss.hp);
        Assert.Equal(1550f / 2300, bar[^1]);
    }

    [Theory]
    [InlineData(GameState.Playing, true)]
    [InlineData(GameState.Lose, false)]
    public void A_timed_win_waits_until_the_game_is_played(GameState state, bool wins)
    {
        using var field = new Battlefield();
        var boss = Boss01.Templates[0].Spawn();
        boss.Owner.Add(new BossAutoDefeat { bossBase = boss, liveDuration = 1 });
        var won = 0;
        EventDispatcher.Instance.AddListener(EventKey.MANAGER_WIN, _ => won++);
        field.Host.Run(0.5f);
        GameManager.SetState(state);
        field.Host.Run(7);
        Assert.False(boss.Owner.Require<BossAttack>().Enabled);
        Assert.Equal(wins ? 1 : 0, won);

        GameManager.SetState(GameState.Playing);
        field.Host.Step();
        Assert.Equal(1, won);
    }
}
