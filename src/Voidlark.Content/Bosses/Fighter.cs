namespace Voidlark.Content;

/// <summary>
/// A boss, mini-boss or pair that a wave brings in: the name that waves and level tables give it ("Boss03"), its
/// pictures, and its templates, one a difficulty, easy first and named "Boss03 1" to "Boss03 3".
/// </summary>
public sealed record Fighter
{
    public Fighter(string name, IReadOnlyList<BossLook> looks, IReadOnlyList<Template> templates)
    {
        // A spawner reports a missing fighter by its template's name, so the names must be the ones it will look for.
        for (var i = 0; i < templates.Count; i++)
        {
            if (templates[i].Name != BossWaves.TemplateName(name, i + 1))
                throw new ArgumentException($"{name}'s template {i + 1} is named {templates[i].Name}.", nameof(templates));
        }
        (Name, Looks, Templates) = (name, looks, templates);
    }

    public string Name { get; }

    public IReadOnlyList<BossLook> Looks { get; }

    public IReadOnlyList<Template> Templates { get; }
}
