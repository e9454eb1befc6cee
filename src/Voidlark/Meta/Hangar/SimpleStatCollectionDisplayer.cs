using Voidlark.Data.Ships;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;

namespace Voidlark.Meta.Hangar;

/// <summary>The stat rows of the detail view; it hands each row's press to the view.</summary>
public sealed class SimpleStatCollectionDisplayer : StatCollectionDisplayer<SimpleStatDisplayer>
{
    public Action<IStat>? onUpgrade;

    public SimpleStatCollectionDisplayer OnUpgrate(Action<IStat>? callback) => Chain.Store(this, ref onUpgrade, callback);

    public override void SetupDisplayer(SimpleStatDisplayer? view, IStat? element)
    {
        base.SetupDisplayer(view, element);
        view.OrNull()?.OnUpdate(OnStatUpgrade);
    }

    public void OnStatUpgrade(IStat stat) => onUpgrade?.Invoke(stat);
}
