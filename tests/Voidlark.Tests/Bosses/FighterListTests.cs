/*
 * Compares the fighters declared in the content assembly, found by reflection, with the list in
 * Fighters.All and the lookup in BossWaves.
 */
using System.Reflection;
using Voidlark.Content;

namespace Voidlark.Tests;

public sealed class FighterListTests
{
    /// <summary>A fighter written but left off the list would be missing from every wave that names it.</summary>
    [Fact]
    public void EveryFighterOfTheContentIsListedOnceAndFoundByItsName()
    {
        // Types without a public static Fighter property give null and drop out at the type check.
        var written = typeof(Fighters).Assembly.GetTypes()
            .Select(type => type.GetProperty(nameof(Boss01.Fighter), BindingFlags.Public | BindingFlags.Static))
            .Where(property => property?.PropertyType == typeof(Fighter))
            .Select(property => (Fighter)property!.GetValue(null)!)
            .ToList();

        Assert.Equal(written.Select(fighter => fighter.Name).Order(), Fighters.All.Select(fighter => fighter.Name).Order());
        // Find counts difficulties from 1 and Templates from 0, so difficulty 2 is Templates[1].
        Assert.All(written, fighter => Assert.Same(fighter.Templates[1], BossWaves.Find(fighter.Name, 2)));
        Assert.Null(BossWaves.Find("Boss01", BossWaves.Difficulties + 1));
    }

    [Fact]
    public void AFighterWhoseTemplatesAreMisnamedIsRefused() =>
        Assert.Throws<ArgumentException>(() => new Fighter("Boss13", [Boss01.Look], Boss01.Templates));
}
