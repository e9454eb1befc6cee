using Voidlark.Framework.Screens;

namespace Voidlark.Content;

/// <summary>The frames of the home scene's home layer, one template for each exact page class; the shell comes first.</summary>
public static class HomeCatalog
{
    public static IReadOnlyList<ITemplate<Frame>> Pages =>
    [
        HomeShell.Template,
        PlayPage.Template,
        DailyRewardPage.Template,
        LuckySpinPage.Template,
        QuestPage.Template,
        HangarPage.Template,
        ChestPage.Template,
        ShopPage.Template,
        ModePage.Template,
        StoryPage.Template,
        EndlessPage.Template,
        BossPage.Template,
    ];
}
