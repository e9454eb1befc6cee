using Voidlark.Data.Packs;
using Voidlark.Data.Timers;

namespace Voidlark.Data.Items;

/// <summary>Another look for a ship, with a damage bonus while it is worn. Once owned it stays owned.</summary>
public class ItemSkin : ItemConsume, IUnlockOffer
{
    public string skinName = "";

    /// <summary>Percent.</summary>
    public float damaBonus;

    /// <summary>The campaign level it needs, counted from 1.</summary>
    public int levelRequire;

    public ItemStack coinPrice = new(0, 0);
    public ItemStack gemPrice = new(0, 0);

    /// <summary>The pack that grants it, when it is sold that way.</summary>
    public Pack? packPrice;

    /// <summary>The skinned ship's look.</summary>
    public Template? animator;

    public string SkinName => skinName;
    public float DamaBonus => damaBonus;
    public int LevelRequire => levelRequire;
    public ItemStack CoinPrice => coinPrice;
    public ItemStack GemPrice => gemPrice;
    public Pack? PackPrice => packPrice;
    public Template? AnimatorPlane => animator;

    public bool IsUnlocked => PrefSaver.instance.GetUnlockSkin(Decimal);

    public void UnlockSkin() => PrefSaver.instance.SetUnlockSkin(Decimal);

    private string Decimal => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
