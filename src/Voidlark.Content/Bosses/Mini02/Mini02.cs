using Voidlark.Attacks.Bosses.Mini02;
using Voidlark.Combat.Bosses;

namespace Voidlark.Content;

/// <summary>
/// Coil Hounds, the second mini-boss: two heads on a tether from a small hub. The first attack strings the tether and
/// spreads the heads; then, again and again, they close on a column and strike down it with lightning.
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

        public static BossPart HeadLeft { get; } =
            BossPart.On(Sheet, "head-l", new(-3f, 0.1f), [new(-3f, -0.69f)]) with { Motion = PartMotion.Pulse };
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        new("Coil Hounds", $"{Sheet}#hull", $"{Sheet}#core", new(0, 0), $"{Sheet}#engine", 7.6f,
            [Parts.HeadRight, Parts.HeadLeft])
        { Effects = [$"{Sheet}#tether", $"{Sheet}#bolt", $"{Sheet}#bolt-end"] };

    /// <summary>Easy, normal, hard: each head's hit points, the wait before a strike and how long it lasts.</summary>
    public static IReadOnlyList<(float Hp, float Lead, float Hide)> Tunings { get; } = [(1150, 1.4f, 2.2f), (1500, 1.1f, 2.4f),
        (1550, 0.8f, 2.6f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = [.. Tunings.Select((tuning,
        i) => BossRig.Mini($"Mini02 {i + 1}",
        Look, [tuning.Hp, tuning.Hp], [new(0, 8.5f), new(0, 3.8f)], [], (body, _) =>
        {
            var (head1, head2) = (body[Parts.HeadLeft].Part.Owner, body[Parts.HeadRight].Part.Owner);
            var root = head1.Parent!;
            var tether = root.Child("Tether").Hidden();
            var line = tether.Add(new LineView(Sprite.Load($"{Sheet}#tether")) { Width = 0.3f, TileLength = 0.8f });
            tether.Add(new TetherLine { line = line, from = head1, to = head2 });
            var (strike1, line1) = BossRig.Strike(head1, body[Parts.HeadLeft].Guns[0].LocalPosition);
            var (strike2, line2) = BossRig.Strike(head2, body[Parts.HeadRight].Guns[0].LocalPosition);
            return
            [
                new MiniBoss2Component2 { influenceParts = body.Parts, lineThunder = tether, head1 = head1, head2 = head2 },
                new MiniBoss2Component
                {
                    fireRate = 1.5f, delayShot = tuning.Lead, delayHideAttack = tuning.Hide, head1 = head1, head2 = head2,
                    thunderAttack1 = strike1, lineAttack1 = line1, thunderAttack2 = strike2, lineAttack2 = line2,
                },
            ];
        }))];

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini02", [Look], Templates);

}
