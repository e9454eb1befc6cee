namespace Voidlark.Content;

/// <summary>Draw orders of the play field: enemy bullets are the most visible thing on the screen, so they come last.</summary>
internal static class DrawOrders
{
    public const int Enemies = 10;
    public const int Effects = 20;
    public const int EnemyBullets = 30;
}
