using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Content;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;

namespace Voidlark.Tools;

/// <summary>A boss fight's bare stage: the backdrop, a game in play, the ship held still below, and the boss.</summary>
internal static class BossStage
{
    /// <param name="battle">The boss battle, counted from 1, whose backdrop to show; 0 for the shared one.</param>
    public static void Add(SceneObject stage, Template boss, int battle = 0)
    {
        SpaceBackdrop.Add(stage, battle > 0 ? BackdropLooks.Bosses[battle - 1] : BackdropLooks.Boss, pace: 0);
        GameManager.SetState(GameState.Playing);
        stage.Child("GraphicManager").Add(new GraphicManager { enemyBullet = EnemyBullets.Plain, appearEnemyFx = EnemyEffects.Appear });
        var control = stage.Child("Game");
        var loader = control.Add(new GameLoader());
        control.Add(new GameManager { Managers = [control.Add(new Game { gameLoader = loader })] });
        var ship = PlayerShip.Template.Spawn(new Vector2(0.8f, -4.2f), parent: stage);
        ship.Owner.Require<Voidlark.Combat.Actors.AI.StateController>().Enabled = false;
        var fighter = boss.Spawn(stage);
        loader.enemies.AddRange(fighter.GetAllInChildren<EnemyBase>().Where(enemy => enemy is not PartBossBase));
    }
}
