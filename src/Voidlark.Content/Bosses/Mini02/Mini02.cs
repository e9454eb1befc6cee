using Voidlark.Attacks.Bosses;
using Voidlark.Attacks.Bosses.Mini01;
using Voidlark.Attacks.Bosses.Mini02;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Coil Hounds, the second mini-boss: two heads on a tether from a small hub. The first attack strings the tether and
/// spreads the heads; then, again and again, they close on a column and strike down it with lightning, and between
/// strikes the hub streams fangs at the ship and each head fans them down in turn.
/// </summary>
public static class Mini02
{
    private const string Sheet = "bosses/mini02";

    /// <summary>
    /// Its pieces that can be shot off, named for what they are. The heads hold still rather than sway as heads do: each
    /// strike hangs from its head, and a sway of a few degrees would sweep the bolt half a unit either way at the ship's
    /// row, off the column that the heads stopped over.
    /// </summary>
    public static class Parts
    {
        public static BossPart HeadRight { get; } =
            BossPart.On(Sheet, "head-r", new(3f, 0.1f), [new(3f, -0.69f)]) with { Motion = PartMotion.Pulse };

        public static BossPart HeadLeft { get; } = HeadRight.Mirrored(Sheet, "head-l");
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Coil Hounds", new(0, 0), 7.6f, [Parts.HeadRight, Parts.HeadLeft]) with
        { Effects = [$"{Sheet}#tether", $"{Sheet}#bolt", $"{Sheet}#bolt-end"] };

    /// <summary>Its own shot, which no other fighter fires.</summary>
    private static Template<FrontBullet> Fang { get; } = BossBullets.Own("Mini02 Fang", BulletLooks.Fang, 0.09f);

    /// <summary>The heads' fangs, struck in orange to stand out from its magenta hull and stream.</summary>
    private static Template<FrontBullet> OrangeFang { get; } =
        BossBullets.Own("Mini02 Orange Fang", DangerColours.Struck(BulletLooks.Fang, DangerColour.Magenta, DangerColour.Orange), 0.09f);

    /// <summary>
    /// Easy, normal, hard: each head's hit points, the wait before a strike and how long it lasts, the fangs' speed and
    /// volleys.
    /// </summary>
    public static IReadOnlyList<(float Hp, float Lead, float Hide, float Speed, float Volleys)> Tunings { get; } =
        [(1650, 1.4f, 2.2f, 2.6f, 3), (2050, 1.1f, 2.4f, 3.3f, 6), (2500, 0.8f, 2.6f, 3.8f, 7)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini02", Look, Tunings,
        tuning => [tuning.Hp, tuning.Hp], [new(0, 8.5f), new(0, 3.8f)], [], (tuning, body, attack) =>
        {
            var (left, right) = (body[Parts.HeadLeft], body[Parts.HeadRight]);
            var (head1, head2) = (left.Part.Owner, right.Part.Owner);
            var root = head1.Parent!;
            var tether = root.Child("Tether").Hidden();
            var line = tether.Add(new LineView(Sprite.Load($"{Sheet}#tether")) { Width = 0.3f, TileLength = 0.8f });
            tether.Add(new TetherLine { line = line, from = head1, to = head2 });
            var (strike1, line1) = BossRig.Strike(head1, body[Parts.HeadLeft].Guns[0].LocalPosition);
            var (strike2, line2) = BossRig.Strike(head2, body[Parts.HeadRight].Guns[0].LocalPosition);
            // The tether leaves the rotation after its one attack, and the next turn then skips the pattern that followed
            // it: the stream, so that the first strike comes at once.
            return
            [
                new MiniBoss2Component2 { influenceParts = body.Parts, lineThunder = tether, head1 = head1, head2 = head2 },
                new MachineGunComponent
                {
                    fireRate = 1.2f, attackData = attack, firePoint = BossRig.At(root, "Hub Gun", Look.CoreAt - new Vector2(0, 0.4f)),
                    bullet = Fang, speedBullet = tuning.Speed + 1, numberShot = tuning.Volleys * 3, deltaShot = 0.12f, delayShot = 0.4f,
                },
                new MiniBoss2Component
                {
                    fireRate = 1.5f, delayShot = tuning.Lead, delayHideAttack = tuning.Hide, head1 = head1, head2 = head2,
                    thunderAttack1 = strike1, lineAttack1 = line1, thunderAttack2 = strike2, lineAttack2 = line2,
                },
                HeadFan(left, tuning.Speed, tuning.Volleys),
                HeadFan(right, tuning.Speed, tuning.Volleys),
            ];
        });

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini02", [Look], Templates);

    /// <summary>Five fangs at a time down from a head, silenced when that head is shot off.</summary>
    private static MiniBoss1Component3 HeadFan(BuiltPart head, float speed, float volleys) => new()
    {
        influenceParts = [head.Part], fireRate = 1.2f, firePoint = head.Guns[0], bullet = OrangeFang, speedBullet = speed,
        numberShot = volleys, deltaShot = 0.45f, delayShot = 0.3f, spreadAngle = 16,
    };

}
