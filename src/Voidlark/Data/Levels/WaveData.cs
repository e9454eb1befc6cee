using System.Globalization;

namespace Voidlark.Data.Levels;

/// <summary>One wave of a level: where its template lies and what kind of wave it is.</summary>
public sealed class WaveData
{
    public string path = "Levels/";
    public string preName = "Level";

    /// <summary>Numbers from 1, as in the template's name.</summary>
    public int level;

    public int wave;
    public WaveType type;

    /// <summary>
    /// The name of the enemy map pair that the wave's spawner reads, and that of its rock map; empty when it has none. A
    /// game reads them as it starts, so that its waves find their maps read.
    /// </summary>
    public string enemyMaps = "";

    public string rockMap = "";

    /// <summary>"Levels/Level12-3" for wave 3 of level 12; none when the content lacks it.</summary>
    public Template? WaveTemplate => Catalog.Current.FindTemplate(TemplatePath);

    public string TemplatePath => string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}-{3}", path, preName, level, wave);
}
