/*
 * Builds each enemy and rock template that the game's resource lists and checks that the parts
 * other code looks up are present, and on the expected object.
 */
using Voidlark.Combat;
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Movement;
using Voidlark.Content;
using Voidlark.Data;

namespace Voidlark.Tests.Combat;

public sealed class EnemyContentTests
{
    [Fact]
    public void EveryEnemyTheRecordsNameCarriesItsColliderMoverAndGraphOnTheObjectBulletsFind()
    {
        using var field = new Battlefield();
        var resource = GameResource.Instance.EnemyBasicResource;
        // An empty or shortened list would let the loop pass without checking much.
        Assert.True(resource.enemes.Length >= 12 && resource.rocks.Length >= 3);
        foreach (var template in resource.enemes.Concat(resource.rocks))
        {
            var copy = template!.Build();
            // Arms are tried from the top, so the first problem found is reported and null means
            // none. The shield pattern fails both when the child is missing and when it is
            // visible; the rock's spin must sit on an object with a parent, not on the root.
            var problem = copy.Get<EnemyBase>() switch
            {
                null => "no enemy",
                _ when copy.Tag != CombatTags.Enemy => "not tagged as an enemy",
                _ when copy.Get<Collider>() is null => "no collider beside its character",
                _ when copy.Get<EnemyMoveBase>() is null || copy.Get<StateController>() is null => "no mover or graph",
                EnemyBasic when copy.FindChild(EnemyBasic.ShieldName) is not { ActiveSelf: false } => "no hidden shield",
                EnemyRock when copy.GetInChildren<RotateRock>() is not { Owner.Parent: not null } => "no spin on a child",
                _ => null,
            };
            Assert.True(problem is null, $"{template}: {problem}");
        }
    }
}
