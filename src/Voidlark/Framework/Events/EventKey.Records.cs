/*
 * Defines the records that the typed side of the event bus carries. Each implements EventParams,
 * which the bus demands of its type arguments, and the record's type takes the place of a number
 * as the key. A sender fills one through its constructor and passes it to Dispatch; listeners
 * registered for that type receive it.
 */
using Voidlark.Combat;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;

namespace Voidlark.Framework.Events;

// The records are values: each listener gets its own copy.
public static partial class EventKey
{
    /// <summary>A game has started; <see cref="level"/> is the campaign level, endless stage or boss level plus one, else 0.</summary>
    public record struct StartLevel(ModePlay mode, DifficultMode difficult, int level) : EventParams
    {
        /// <summary>
        /// A field named like its parameter replaces the property that the record would generate,
        /// and equality, printing and deconstruction then use the field. The initialiser is what
        /// carries the argument over; without it the field would keep its default.
        /// </summary>
        public ModePlay mode = mode;
        public DifficultMode difficult = difficult;
        public int level = level;
    }

    public record struct WaveComplete(ModePlay mode, DifficultMode difficult) : EventParams
    {
        public ModePlay mode = mode;
        public DifficultMode difficult = difficult;
    }

    /// <param name="time">Always 0 as sent today.</param>
    public record struct LevelComplete(ModePlay mode, DifficultMode difficult, int level, int time, int coin) : EventParams
    {
        public ModePlay mode = mode;
        public DifficultMode difficult = difficult;
        public int level = level;
        public int time = time;
        public int coin = coin;
    }

    public record struct EnemyDead(ModePlay mode, DifficultMode difficult, EnemyType enemyType, int level) : EventParams
    {
        public ModePlay mode = mode;
        public DifficultMode difficult = difficult;
        public EnemyType enemyType = enemyType;
        public int level = level;
    }

    public record struct MissionComplete(IMission? mission) : EventParams
    {
        /// <summary>
        /// May be null, so a listener has to check it before use.
        /// </summary>
        public IMission? mission = mission;
    }

    public record struct InventoryChange(PlayerInventory.ActionType actionType, int itemId, int amount) : EventParams
    {
        public PlayerInventory.ActionType actionType = actionType;
        public int itemId = itemId;
        public int amount = amount;
    }

    /// <param name="touchPosition">World units.</param>
    public record struct CollectItemAnimation(IItemInstance[]? items, Vector3 touchPosition, bool setPosition) : EventParams
    {
        /// <summary>
        /// Copying the record copies only the reference: listeners share one array, and a change
        /// made by one is seen by the next.
        /// </summary>
        public IItemInstance[]? items = items;
        public Vector3 touchPosition = touchPosition;
        public bool setPosition = setPosition;
    }
}
