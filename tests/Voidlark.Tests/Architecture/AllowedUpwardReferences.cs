/*
 * Holds the exceptions that RoomOrderTests accepts when it scans the rules project for lower rooms
 * using higher ones. The test reduces the table to a set of file and type pairs and compares it
 * both ways with what SourceRooms.UpwardReferences finds. A use found but not listed fails the
 * test, and so does a listed use that the scan no longer finds. Renaming or moving a listed file
 * therefore fails on both counts until its entry follows. The reason plays no part in the
 * matching, but a blank one fails too.
 */
namespace Voidlark.Tests.Architecture;

/// <summary>
/// The uses of a higher room that stay, each with its reason. Everything else that a lower room must cause in a higher
/// one goes through an event or a port that the higher room fills. One line an entry, so that the list merges cleanly.
/// </summary>
public static class AllowedUpwardReferences
{
    /// <summary>
    /// File must equal the scan's output exactly: relative to the rules folder, with forward
    /// slashes and the same letter case. Type is the bare name, without its namespace. The scan
    /// reports a type once per file however often the file names it, so one entry covers all its
    /// uses there, while the same type in a second file needs a second entry. Rank decides what
    /// counts as upward: for a file in a UI namespace, rank 6, only types from Home, 7, or Meta, 8,
    /// can be matched here. The order of entries has no effect.
    /// </summary>
    public static readonly (string File, string Type, string Reason)[] All =
    [
        ("Attacks/Player/Player8ShieldComponent.cs", "ShieldActiveItemData", "the plating is the shield item's shield, timed by its data"),
        ("Combat/Bosses/AttackHerald.cs", "EnemyAttackComponent", "it warns of a boss's patterns, whose base lives with them"),
        ("Combat/Bosses/BossAttack.cs", "EnemyAttackComponent", "a boss's attacker takes its patterns in turn through their common base"),
        ("Combat/Player/PlayerAttackBase.cs", "PlayerAttackComponent", "the ship arms and levels its weapons through their base"),
        ("Combat/Player/PlayerBase.cs", "PowerLevelDisplayer", "the power event carries the meter's own record"),
        ("Data/Missions/Checkers/KillEnemy.cs", "EnemyType", "the checker counts kills of the kind of enemy that combat names"),
        ("Framework/Buttons/ButtonExplorer.cs", "SoundManager", "a button plays its click through the sound manager, in its play type"),
        ("Framework/Events/EventKey.Records.cs", "DifficultMode", "records nest in EventKey by name, and a class lies in one room"),
        ("Framework/Events/EventKey.Records.cs", "EnemyType", "records nest in EventKey by name, and a class lies in one room"),
        ("Framework/Events/EventKey.Records.cs", "IItemInstance", "records nest in EventKey by name, and a class lies in one room"),
        ("Framework/Events/EventKey.Records.cs", "IMission", "records nest in EventKey by name, and a class lies in one room"),
        ("Framework/Events/EventKey.Records.cs", "ModePlay", "records nest in EventKey by name, and a class lies in one room"),
        ("Framework/Events/EventKey.Records.cs", "PlayerInventory", "records nest in EventKey by name, and a class lies in one room"),
        ("Framework/Managers/GameManager.Control.cs", "SoundManager", "pause and resume set the music volume by the sound manager's key"),
        ("Framework/SceneHelpers/AutoPlayAudio.cs", "SoundManager", "content sets the sound manager's play type on the helper"),
        ("Home/Play/PlayPanel.cs", "BattlePassMenuPopup", "the play page's button is the way into the battle pass and opens its popup"),
        ("Home/Play/PlayPanel.cs", "FreeAdsGiftItem", "the play page's free coins use the free gift's options and its payment"),
        ("Home/Play/PlayPanel.cs", "GiftBoxDailyPopup", "the play page's button is the way into the gift boxes and opens their popup"),
        ("Home/Play/PlayPanel.cs", "PromotionGateButton", "the play page carries the promotions' gate and refreshes it as it shows"),
        ("InGame/StartUp/LogoScene.cs", "HeadPanel", "a static entry run from any scene: no wiring reaches it"),
        ("UI/Popups/ShopLink.cs", "HomePanel", "a price short at home leads to the shop tab of the home shell"),
        ("UI/Popups/ShopLink.cs", "ShopPanel", "the shop over a game is the home shop's own page, opened at a currency's tab"),
        ("UI/Results/GameOverPopup.cs", "HomePanel", "upgrade leads to the hangar tab of the home shell once home has loaded"),
        ("UI/Results/LevelCompletePopup.cs", "ModePanel", "next after a boss battle and the way home land on the mode menu's page"),
        ("UI/Results/ResultPopup.cs", "ModePanel", "the back key leaves for the campaign map of the mode menu"),
        ("UI/Start/SelectShipPopup.cs", "GiftBoxDailyPopup", "the ship list's gift button opens the gift boxes' popup"),
    ];
}
