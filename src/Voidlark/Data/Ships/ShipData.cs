using Voidlark.Data.Constants;
using Voidlark.Data.Save;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Ships;

/// <summary>
/// A table of ships or of drones, in display order. It is saved by position, so entries may only be appended: a save
/// made before an entry existed leaves that entry locked.
/// </summary>
public sealed class ShipData : DataAsset, ISaveable
{
    public Ship[] ships = [];

    public int GetShipCount() => ships.Length;

    public IEnumerable<Ship> GetAllShip(bool ignoreLocked)
    {
        foreach (var ship in ships)
        {
            if (!ignoreLocked || ship.IsUnlocked)
                yield return ship;
        }
    }

    public int GetNumberShipUnlocked() => GetAllShip(true).Count();

    /// <summary>The owned ship with the highest Power level; a tie goes to the later one.</summary>
    public Ship? StrognestShipUnlocked()
    {
        Ship? best = null;
        foreach (var ship in GetAllShip(true))
        {
            if (best is null || ship.GetStat(StatType.Power)!.CurrentLevel >= best.GetStat(StatType.Power)!.CurrentLevel)
                best = ship;
        }

        return best;
    }

    public Ship? GetShip(int id) => Array.Find(ships, ship => ship.Id == id);

    public Ship? GetShipByIndex(int index) => index >= 0 && index < ships.Length ? ships[index] : null;

    /// <summary>0, the first ship's index, when the ship is not in the table.</summary>
    public int GetIndexShip(Ship ship) => Math.Max(0, Array.FindIndex(ships, each => each.Id == ship.Id));

    public string SaveToJson() => PlainPrefs.ToJson(new SaveData { datas = [.. GetAllShip(false).Select(ship => ship.SaveToJson())] });

    /// <summary>
    /// Nothing saved is a first launch: everything is locked but the starter ships. Entries appended after the save keep
    /// what they hold.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text, or a ship's record in it, is no record; nothing has changed.</exception>
    public void LoadFormJson(string json)
    {
        if (PlainPrefs.FromJson<SaveData>(json)?.datas is { } datas)
        {
            var records = datas.Take(ships.Length).Select(text => PlainPrefs.FromJson<Ship.SaveData>(text ?? "")).ToList();
            for (var i = 0; i < records.Count; i++)
                ships[i].Apply(records[i]);
            return;
        }

        foreach (var ship in GetAllShip(false))
        {
            ship.LoadFormJson("");
            if (GameConstant.StarterShipIds.Contains(ship.Id))
                ship.Unlock();
        }
    }

    public sealed class SaveData
    {
        // Always written; a text without it is some other record, not an empty one.
        [System.Text.Json.Serialization.JsonRequired]
        public string?[]? datas;
    }
}
