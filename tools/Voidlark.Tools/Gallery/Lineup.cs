using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>Pictures side by side in rows, centred in the view, each with an optional glow drawn over it additively.</summary>
internal static class Lineup
{
    /// <param name="stage">Where the rows go.</param>
    /// <param name="pictures">Sprite names, left to right and then down.</param>
    /// <param name="columns">Pictures to a row.</param>
    /// <param name="spacing">From the middle of one picture to the next, in world units.</param>
    /// <param name="scale">Above 1 for small pictures that deserve a closer look.</param>
    public static void Add(
        SceneObject stage,
        IEnumerable<(string Picture, string? Glow)> pictures,
        int columns,
        float spacing,
        float scale = 1)
    {
        var all = pictures.ToList();
        var rows = (all.Count + columns - 1) / columns;
        var lineup = stage.Child("Lineup");
        for (var i = 0; i < all.Count; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var at = new Vector2((column - (columns - 1) / 2f) * spacing, ((rows - 1) / 2f - row) * spacing);
            var piece = lineup.Child(all[i].Picture, at);
            piece.LocalScale = new Vector2(scale);
            piece.Add(new SpriteView(Sprite.Load(all[i].Picture)));
            if (all[i].Glow is { } glow)
                piece.Child("Glow").Add(new SpriteView(Sprite.Load(glow)) { Blend = Blend.Additive });
        }
    }

    /// <summary>Every ship in each of its skins, with its engine glow.</summary>
    public static void Ships(SceneObject stage) => Add(stage,
        ShipLooks.Ships.SelectMany(ship =>
            ship.Skins.Prepend(ship.Body).Select(skin => (skin, (string?)ship.Glow))), columns: 3, spacing: 1.22f);

    public static void Drones(SceneObject stage) =>
        Add(stage, ShipLooks.Drones.Select(drone => (drone.Body, (string?)drone.Glow)), columns: 2, spacing: 2.4f, scale: 3);

    public static void Items(SceneObject stage) =>
        Add(stage, ItemIcons.All.Select(icon => (icon, (string?)null)), columns: 5, spacing: 1.4f);

    /// <summary>
    /// What enemies drop, falling over a campaign backdrop beside a row of enemies, so that a pick-up can be told from a
    /// foe at a glance: power, super power, the key, a ship and a drone on their discs.
    /// </summary>
    public static void Pickups(SceneObject stage)
    {
        SpaceBackdrop.Add(stage, pace: 0);
        Add(stage, EnemyLooks.Enemies.Take(5).Select(enemy => (enemy, (string?)null)), columns: 5, spacing: 1.3f);
        stage.FindChild("Lineup")!.LocalPosition = new Vector2(0, 3);
        Template[] drops = [Content.Pickups.PowerUp, Content.Pickups.SuperPower, Content.Pickups.SuperKey, Content.Pickups.Ships[1],
            Content.Pickups.Drones[0], Content.Pickups.Ships[6]];
        for (var i = 0; i < drops.Length; i++)
            drops[i].Spawn(new Vector2((i % 3 - 1) * 2, -(i / 3) * 2.2f), parent: stage);
    }
}
