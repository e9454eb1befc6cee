/*
 * Compile-time constants, copied into the code that uses them, so another assembly sees a changed
 * value only once rebuilt.
 */
namespace Voidlark.Framework.Utilities;

/// <summary>The three scenes, by path and by build index.</summary>
public static class SceneDefined
{
    public static class ByName
    {
        /// <summary>
        /// The paths below repeat this prefix in full, so changing it alone moves none.
        /// </summary>
        public const string ScenePath = "Game/Scenes/";
        public const string Logo = "Game/Scenes/Logo";
        public const string Home = "Game/Scenes/Home";
        public const string Gameplay = "Game/Scenes/GamePlay";
    }

    public static class ByIndex
    {
        public const int Logo = 0;
        public const int Home = 1;
        public const int GamePlay = 2;
    }
}
