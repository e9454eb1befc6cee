namespace Voidlark;

/// <summary>The gameplay scene's live enemy list and ship, and the loading flag of the wave's spawners.</summary>
public sealed class GameLoader : Component
{
    private CharacterBase? player;

    public Game? game { get; set; }

    /// <summary>Created once and never replaced.</summary>
    public List<EnemyBase> enemies { get; } = [];

    /// <summary>True while a wave's spawners still have enemies or rocks to create.</summary>
    public bool isLoadingWave { get; set; }

    /// <summary>The ship, cached; when unset or gone it is found again as the character above the collider tagged "Player".</summary>
    public CharacterBase? Player
    {
        get => player.OrNull() ?? (player = Scenes.FindTagged(CombatTags.Player)?.GetInParents<CharacterBase>());
        set => player = value;
    }

    public void Initialize(Game owner) => game = owner;

    /// <summary>A fresh copy, never a pooled one, with no turn, added to the live list.</summary>
    public SceneObject SpawnEnemyAt(Template template, Vector2 localPosition, SceneObject? parent)
    {
        var copy = template.Build();
        (copy.LocalPosition, copy.LocalAngle) = (localPosition, 0);
        copy.SetParent(parent);
        if (copy.Get<EnemyBase>() is { } enemy)
            enemies.Add(enemy);
        return copy;
    }

    public void RemoveCharacter(CharacterBase? character)
    {
        if (character is EnemyBase enemy)
            enemies.Remove(enemy);
        else if (character is not null && character == player)
            player = null;
    }
}
