using Voidlark.Combat.Actors;

namespace Voidlark.Tests.Combat;

public sealed class CharacterTests
{
    /// <summary>
    /// The list keeps growing across both countdowns, so the third entry is the whole second pass:
    /// the disabled mover is skipped and the attacker ticks once more.
    /// </summary>
    [Fact]
    public void OneCountdownTicksTheEnabledPartsInTheOrderTheyWereEnabled()
    {
        using var host = new HeadlessHost();
        List<string> ticks = [];
        var actor = SceneObject.Create("actor");
        var character = actor.Add<Dummy>();
        var mover = actor.Add(new Legs(() => ticks.Add("mover")));
        var attacker = actor.Add(new Gun(() => ticks.Add("attacker")));
        character.Countdown();
        Assert.Equal(["mover", "attacker"], ticks);
        Assert.Same(mover, character.Mover);
        Assert.Same(character, attacker.Character);

        mover.Enabled = false;
        character.Countdown();
        Assert.Equal(["mover", "attacker", "attacker"], ticks);
    }

    /// <summary>
    /// LookTarget must leave the angle at 0 both without a target and with the switch off.
    /// </summary>
    [Fact]
    public void DeathWithoutAnExplosionStillTellsItsListenersAndLookingNeedsATargetAndTheSwitch()
    {
        using var host = new HeadlessHost();
        var actor = SceneObject.Create("actor");
        var character = actor.Add<Dummy>();
        var told = 0;
        character.AddOnDie(() => told++);
        character.Die();
        Assert.Equal(1, told);

        character.LookTarget();
        Assert.Equal(0, actor.Angle);
        character.target = SceneObject.Create("ship");
        character.target.Position = new Vector2(-3, 0);
        character.ActiveLookTarget(false);
        character.LookTarget();
        Assert.Equal(0, actor.Angle);
        character.ActiveLookTarget(true);
        character.LookTarget();
        // Angle 0 faces up and angles grow counterclockwise, so a target straight to the left
        // gives 90.
        Assert.Equal(90, actor.Angle, 3);
    }

    /// <summary>
    /// Reports its tick and never moves.
    /// </summary>
    private sealed class Legs(System.Action tick) : CharacterMoveBase
    {
        public override void Countdown() => tick();

        public override void Move() { }

        public override bool CanMove() => false;

        public override bool HasMoveCompleted() => true;

        public override bool IsMoving() => false;
    }

    private sealed class Gun(System.Action tick) : CharacterAttackBase
    {
        public override void Countdown() => tick();

        public override bool CanAttack() => false;
    }
}
