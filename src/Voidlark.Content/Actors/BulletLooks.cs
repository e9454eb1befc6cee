namespace Voidlark.Content;

/// <summary>The shot of one ship: its default paint and one tint for each of the ship's skins, in skin order.</summary>
public sealed record ShotLook(string Default, IReadOnlyList<string> Skins);

/// <summary>The sprite names of every projectile, nose up: a bullet flies along its up axis.</summary>
public static class BulletLooks
{
    /// <summary>Enemy bullets, blended normally: white core, coloured body, dark rim.</summary>
    public const string RoundMagenta = "bullets#round-magenta";
    public const string RoundRed = "bullets#round-red";
    public const string RoundOrange = "bullets#round-orange";
    public const string NeedleRed = "bullets#needle-red";
    public const string NeedleMagenta = "bullets#needle-magenta";
    public const string NeedleOrange = "bullets#needle-orange";
    public const string RiceMagenta = "bullets#rice-magenta";
    public const string RiceOrange = "bullets#rice-orange";
    public const string RiceViolet = "bullets#rice-violet";
    public const string OrbMagenta = "bullets#orb-magenta";
    public const string OrbRed = "bullets#orb-red";
    public const string StarOrange = "bullets#star-orange";
    public const string StarMagenta = "bullets#star-magenta";

    /// <summary>
    /// One fighter's own shot apiece, in the order of the bosses, then the mini-bosses with the twins after the fourth:
    /// no two fighters share one, so a player knows a fight by what it fires.
    /// </summary>
    public const string Ember = "bullets#ember";
    public const string Shuttle = "bullets#shuttle";
    public const string Thorn = "bullets#thorn";
    public const string Eye = "bullets#eye";
    public const string Bead = "bullets#bead";
    public const string Rivet = "bullets#rivet";
    public const string Ingot = "bullets#ingot";
    public const string Lantern = "bullets#lantern";
    public const string Hook = "bullets#hook";
    public const string Halo = "bullets#halo";
    public const string Petal = "bullets#petal";
    public const string Crown = "bullets#crown";
    public const string Sting = "bullets#sting";
    public const string Fang = "bullets#fang";
    public const string Moth = "bullets#moth";
    public const string Cinder = "bullets#cinder";
    public const string Grave = "bullets#grave";
    public const string Trident = "bullets#trident";
    public const string Pinwheel = "bullets#pinwheel";

    /// <summary>Bursts into smaller bullets; its six seams show where.</summary>
    public const string SplitOrb = "bullets#split-orb";

    public const string Stone = "bullets#stone";
    public const string Missile = "bullets#missile";
    public const string Boomerang = "bullets#boomerang";
    public const string ZigZag = "bullets#zigzag";

    /// <summary>A whirl that opens to the left; mirror it on the right half of the field.</summary>
    public const string Trap = "bullets#trap";

    /// <summary>Frames to cycle, each 3.5 units long along x.</summary>
    public static IReadOnlyList<string> Lightning { get; } = ["bullets#lightning1", "bullets#lightning2", "bullets#lightning3"];

    /// <summary>The glow at each end of a lightning.</summary>
    public const string LightningEnd = "bullets#lightning-end";

    /// <summary>Beam textures that run along x and tile in x, 1.28 units to a tile.</summary>
    public const string Beam = "bullets#beam";
    public const string PiercingBeam = "bullets#beam-pierce";
    public const string DroneBeam = "bullets#beam-drone";

    /// <summary>In the order of the ship table.</summary>
    public static IReadOnlyList<ShotLook> ShipShots { get; } =
        [.. Enumerable.Range(1, 10).Select(n => new ShotLook($"bullets#shot{n}", [$"bullets#shot{n}-skin1", $"bullets#shot{n}-skin2"]))];

    public const string DroneShot = "bullets#drone-shot";
    public const string DroneMissile = "bullets#drone-missile";

    /// <summary>A wave of the player's that sweeps enemy bullets away.</summary>
    public const string Clearer = "bullets#clearer";

    /// <summary>A guard of the player's that removes the small enemies it touches.</summary>
    public const string Guard = "bullets#guard";

    public static IReadOnlyList<string> FightersOwn { get; } =
        [Ember, Shuttle, Thorn, Eye, Bead, Rivet, Ingot, Lantern, Hook, Halo, Petal, Crown, Sting, Fang, Moth, Cinder, Grave, Trident,
            Pinwheel];

    public static IEnumerable<string> All =>
        new[]
        {
            RoundMagenta, RoundRed, RoundOrange, NeedleRed, NeedleMagenta, NeedleOrange, RiceMagenta, RiceOrange,
            RiceViolet, OrbMagenta, OrbRed, StarOrange, StarMagenta, SplitOrb, Stone, Missile, Boomerang, ZigZag, Trap,
            LightningEnd, Beam, PiercingBeam, DroneBeam, DroneShot, DroneMissile, Clearer, Guard,
        }.Concat(FightersOwn).Concat(Lightning).Concat(ShipShots.SelectMany(shot => shot.Skins.Prepend(shot.Default)));
}
