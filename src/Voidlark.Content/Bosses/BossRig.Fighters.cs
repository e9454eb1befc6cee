using Voidlark.Attacks;
using Voidlark.Combat;
using Voidlark.Combat.Bosses;

namespace Voidlark.Content;

internal static partial class BossRig
{
    /// <summary>
    /// A boss: its mover, its body, and its rotation of the patterns that <paramref name="patterns"/> wires to the body
    /// (with the fighter's root for a marker or gun of a pattern's own), each warned of as it comes. In a boss battle a
    /// hit on one of its parts may drop a pick-up, a ship's with a 2 % chance.
    /// </summary>
    /// <param name="quietStart">Holds the first pattern until the fly-in is over.</param>
    private static Template<BossBase> Boss(string name, BossLook look, IReadOnlyList<float> partHp, Func<BossMove> move,
        Func<SceneObject, BossBody, BossAttack, IEnumerable<EnemyAttackComponent>> patterns, bool quietStart = false) => new(name, root =>
    {
        var mover = root.Add(move());
        var body = Build(root, look, mover, partHp, EnemyType.Boss);
        var boss = root.Add(new BossBase
        {
            type = EnemyType.Boss, nameBoss = look.Name, parts = body.Parts, explosion = EnemyEffects.Explosion, dropBonus = true,
            percentBonus = 2,
        });
        var attack = new BossAttack
        {
            anims = [body.Rig], idleAnimtion = Idle,
            delayStartAttack = quietStart ? mover.delayAppear + mover.appearDuration : BossAttack.StartDelay,
        };
        Arm(root, body, attack, patterns(root, body, attack));
        return boss;
    });

    /// <summary>
    /// A boss of each tuning, easy first, named as the waves look for it ("Boss06 1"): its body with the tuning's part
    /// hit points, and the patterns that <paramref name="patterns"/> wires for that tuning, as <see cref="Boss"/> makes it.
    /// </summary>
    public static IReadOnlyList<Template<BossBase>> Bosses<TTuning>(string fighter, BossLook look, IReadOnlyList<TTuning> tunings,
        Func<TTuning, IReadOnlyList<float>> partHp, Func<BossMove> move,
        Func<TTuning, SceneObject, BossBody, BossAttack, IEnumerable<EnemyAttackComponent>> patterns, bool quietStart = false) =>
        [.. tunings.Select((tuning, i) => Boss(BossWaves.TemplateName(fighter, i + 1), look, partHp(tuning), move,
            (root, body, attack) => patterns(tuning, root, body, attack), quietStart))];

    /// <summary>
    /// A mini-boss: its body, its mover (a fly-in along <paramref name="path"/>, then moves between
    /// <paramref name="moves"/>), and its rotation of the patterns that <paramref name="patterns"/> makes.
    /// </summary>
    private static Template<MiniBossBase> Mini(string name, BossLook look, float[] partHp, Vector2[] path, Vector2[] moves,
        Func<BossBody, BossAttack, IEnumerable<EnemyAttackComponent>> patterns) => new(name, root =>
    {
        var move = root.Add(new BossMove
        {
            pathAppear = path, delayAppear = 0.5f, appearDuration = 2, positonMoves = moves, moveAroundDuratiion = 3, moveAroundDelay = 1,
        });
        var body = Build(root, look, move, partHp, EnemyType.MiniBoss);
        var mini = root.Add(new MiniBossBase { type = EnemyType.MiniBoss, parts = body.Parts, explosion = EnemyEffects.Explosion });
        var attack = new BossAttack { anims = [body.Rig], idleAnimtion = Idle };
        Arm(root, body, attack, patterns(body, attack));
        return mini;
    });

    /// <summary>
    /// A mini-boss of each tuning, easy first, named as the waves look for it ("Mini01 1"), as <see cref="Mini"/> makes it
    /// with the tuning's part hit points and patterns.
    /// </summary>
    public static IReadOnlyList<Template<MiniBossBase>> Minis<TTuning>(string fighter, BossLook look, IReadOnlyList<TTuning> tunings,
        Func<TTuning, float[]> partHp, Vector2[] path, Vector2[] moves,
        Func<TTuning, BossBody, BossAttack, IEnumerable<EnemyAttackComponent>> patterns) =>
        [.. tunings.Select((tuning, i) => Mini(BossWaves.TemplateName(fighter, i + 1), look, partHp(tuning), path, moves,
            (body, attack) => patterns(tuning, body, attack)))];

    /// <summary>
    /// Adds the patterns to the rotation in the order they come, each before the next is made, so that the objects a
    /// pattern makes on the way stand in the order the patterns are written; then the warnings, the attacker and the
    /// graph that flies the fighter.
    /// </summary>
    private static void Arm(SceneObject root, BossBody body, BossAttack attack, IEnumerable<EnemyAttackComponent> patterns)
    {
        foreach (var pattern in patterns)
            attack.attackInfors.Add(root.Add(pattern));
        Telegraph(body, attack);
        root.Add(attack);
        root.Add(EnemyGraphs.Formation());
    }
}
