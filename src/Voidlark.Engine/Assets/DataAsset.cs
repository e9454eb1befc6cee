namespace Voidlark.Engine;

/// <summary>Authored data that lives outside any scene: a table, an item, an action.</summary>
public abstract class DataAsset
{
    public string AssetName
    {
        get => field ?? GetType().Name;
        init;
    }

    public override string ToString() => AssetName;
}
