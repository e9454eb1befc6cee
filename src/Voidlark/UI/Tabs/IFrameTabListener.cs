namespace Voidlark.UI.Tabs;

/// <summary>The owner of a tab bar: told which tab the player chose, and apart from that which tab code chose.</summary>
public interface IFrameTabListener
{
    void OnTabChange(int tab);

    void ForceTabChange(int tab);
}
