/*
 * Pins down PlayerInventory and ItemDatabase through what they hold, save and announce. Game()
 * puts an ItemDatabase in the catalog, each test builds its own PlayerInventory, and the effects
 * are read back from slots, dispatched events, saved JSON and recorded analytics. The inventory
 * consults the database when it adds or loads, so an id the database lacks gets no slot.
 */
using System.Text.Json;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Data;

public sealed class InventoryTests
{
    /// <summary>
    /// Id 7 appears twice to test that the first entry wins, and ids 8, 55 and 99 are left out
    /// because tests use them as unknown items.
    /// </summary>
    private static readonly Item[] Items =
    [
        new() { id = 1, displayName = "Coin" },
        new() { id = 2, displayName = "Gem" },
        new() { id = 6, displayName = "Energy" },
        new() { id = 7, displayName = "Bomb", type = ItemType.Booter },
        new() { id = 7, displayName = "Second bomb" },
        new Pack { id = 321, displayName = "Offer" },
        new ItemChest { id = 201, displayName = "Chest" },
    ];

    [Fact]
    public void AListIsOneChangeThatTellsOfEveryStackEvenThoseTheDatabaseLacks()
    {
        using var game = Game();
        var inventory = new PlayerInventory();
        var records = new List<EventKey.InventoryChange>();
        EventDispatcher.Instance.AddListener<EventKey.InventoryChange>(records.Add);
        var changes = game.Listen(EventKey.OnPlayerInventoryChanged);

        // The whole list is applied before anything is reported: the entry of 100 coins already
        // reports goldNumber 150, the final total. Item 99 gets no slot but still produces an
        // InventoryChange record.
        inventory.Add([new(1, 100), new(1, 50), new(99, 4)]);
        inventory.Add([new(6, 3)]);
        // A negative amount is accepted by Add and recorded as an Add of -5, taking the energy
        // from 3 to -2.
        inventory.Add([new(6, -5)]);
        // Removing an item that was never held reports gemNumber 0 and creates no slot, so item 2
        // is missing from GetAllItem.
        inventory.Remove([new(2, 10)]);

        Assert.Equal(150, inventory.GetItem(1).Amount);
        Assert.Equal(-2, inventory.GetItem(6).Amount);
        Assert.Equal([1, 6], inventory.GetAllItem().Select(slot => slot.item));
        Assert.Equal(
            [new(PlayerInventory.ActionType.Add, 1, 100), new(PlayerInventory.ActionType.Add, 1, 50),
             new(PlayerInventory.ActionType.Add, 99, 4), new(PlayerInventory.ActionType.Add, 6, 3),
             new(PlayerInventory.ActionType.Add, 6, -5), new(PlayerInventory.ActionType.Remove, 2, 10)],
            records);
        // One change event per call, four in all, against six records, one per stack.
        Assert.Equal(4, changes.Count);
        Assert.Equal(
            [("goldNumber", "150"), ("goldNumber", "150"), ("energyNumber", "3"), ("energyNumber", "-2"), ("gemNumber", "0")],
            game.Analytics.Properties);
    }

    [Fact]
    public void RemovingHasNoFloorAndAMissingIdReadsAsADetachedZero()
    {
        using var game = Game();
        var inventory = new PlayerInventory();
        inventory.Add([new(2, 5)]);
        inventory.Remove([new(2, 8), new(7, 1)]);
        Assert.Equal(-3, inventory.GetItem(2).Amount);

        // For an id without a slot GetItem returns a fresh object, so the 40 written to it never
        // reaches the inventory.
        var none = inventory.GetItem(7);
        none.Amount = 40;
        Assert.Equal(0, inventory.GetItem(7).Amount);
        Assert.Equal([2], inventory.GetAllItem().Select(slot => slot.item));
        inventory.Add([new(7, 3)]);
        var events = game.Analytics.Events;
        // Spending the 8 gems logs no event here, while removing bomb 7 logs a Spend although none
        // was held.
        Assert.Equal(["earnVirtualCurrency", "itemChange", "itemChange"], events.Select(each => each.Name));
        Assert.Contains("virtualCurrencyName=Gem value=5", events[0].Parameters);
        Assert.Contains("action=Spend itemType=Booter itemID=7 quantity=1", events[1].Parameters);
        Assert.Contains("action=Gain itemType=Booter itemID=7 quantity=3", events[2].Parameters);
    }

    [Fact]
    public void StartUpGrantsAndLoadingTellNobody()
    {
        using var game = Game();
        var changes = game.Listen(EventKey.OnPlayerInventoryChanged);
        var inventory = new PlayerInventory();
        // AddInitialize and LoadFormJson change the amounts without raising the inventory event or
        // setting analytics properties, unlike Add and Remove.
        inventory.AddInitialize([new(6, 100)]);
        inventory.LoadFormJson("""{"items":[{"item":1,"amount":5}]}""");

        Assert.Empty(changes);
        Assert.Empty(game.Analytics.Properties);
        Assert.Equal((100, 5), (inventory.GetItem(6).Amount, inventory.GetItem(1).Amount));
    }

    [Fact]
    public void TheSavedRecordKeepsSpentItemsInFirstAddedOrderAndLoadingAddsToWhatIsHeld()
    {
        using var game = Game();
        var inventory = new PlayerInventory();
        inventory.Add([new(6, 20), new(1, 300)]);
        // Spending down to 0 keeps the slot, so item 1 is still written, and in its first-added
        // place after item 6.
        inventory.Remove([new(1, 300)]);
        var json = inventory.SaveToJson();
        Assert.Equal("""{"items":[{"item":6,"amount":20},{"item":1,"amount":0}]}""", json);

        var loaded = new PlayerInventory();
        loaded.LoadFormJson(json);
        // Loading adds to the held amount, 20 + 4 = 24. Property order does not matter, the
        // unknown field is ignored, and the null entry and item 55 are dropped.
        loaded.LoadFormJson("""{"items":[{"amount":4,"item":6,"extra":true},{"item":55,"amount":9},null]}""");
        loaded.LoadFormJson("");
        Assert.Equal("""{"items":[{"item":6,"amount":24},{"item":1,"amount":0}]}""", loaded.SaveToJson());
        Assert.Throws<JsonException>(() => loaded.LoadFormJson("{\"items\":[{\"item\":"));
    }

    [Fact]
    public void TheDatabaseFindsTheFirstItemOfAnIdAndWalksEachKindInAuthoredOrder()
    {
        using var game = Game();
        Assert.True(ItemDatabase.TryGetItem(7, out var bomb));
        Assert.Equal("Bomb", bomb!.Name);
        Assert.False(ItemDatabase.TryGetItem(8, out var none));
        Assert.Null(none);
        // Seven entries count as 6 because the second one with id 7 is not counted.
        Assert.Equal(6, ItemDatabase.GetCount());
        Assert.Equal([321], ItemDatabase.GetAllPack().Select(item => item.Id));
        Assert.Equal((1, 1, 0), (ItemDatabase.GetPackCount(), ItemDatabase.GetChestCount(), ItemDatabase.GetShipConsumeCount()));

        var stack = new ItemStack(2, 3);
        Assert.Equal(("Gem", false), (stack.Name, stack.IsEmpty));
        Assert.Equal(("", true), (new ItemStack(8, 0).Name, new ItemStack(8, 0).IsEmpty));
        // An amount of 5 does not make a stack of item 0 count as filled.
        Assert.True(new ItemStack(0, 5).IsEmpty);
    }

    /// <summary>
    /// Extra items go after the shared ones, so an extra that reuses an id from Items is hidden by
    /// the earlier entry in a lookup by id.
    /// </summary>
    internal static TestGame Game(params Item[] extra)
    {
        var catalog = new Catalog();
        catalog.AddAsset(ItemDatabase.Folder + nameof(ItemDatabase), () => new ItemDatabase { items = [.. Items, .. extra] });
        return new TestGame(catalog: catalog);
    }
}
