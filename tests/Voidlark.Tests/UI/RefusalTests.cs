using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Tests.Data;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.UI;

/// <summary>The shop's line that says why a press short of a price sent the player there.</summary>
public sealed class RefusalTests
{
    /// <summary>An id that no table names.</summary>
    private const int Unnamed = 987_654;

    [Theory]
    [InlineData(GameConstant.GemId, "Extra Life", "Not enough Gems for the Extra Life: it costs 1,200 and you have 0.")]
    [InlineData(Unnamed, "Extra Life", "Not enough for the Extra Life: it costs 1,200 and you have 0.")]
    [InlineData(GameConstant.GemId, "", "Not enough Gems: it costs 1,200 and you have 0.")]
    [InlineData(Unnamed, " ", "Not enough: it costs 1,200 and you have 0.")]
    public void AWordWithoutANameLeavesNoGapNorADanglingWord(int currency, string what, string line)
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        game.Host.Launch();
        Assert.Equal(line, Refusal.ShortFor(new ItemStack(currency, 1200), "the", what));
    }
}
