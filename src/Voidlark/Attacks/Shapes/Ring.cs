namespace Voidlark.Attacks.Shapes;

/// <summary>Shots evenly round the full circle from a base heading.</summary>
public static class Ring
{
    public static float AngleAt(int shot, int numberDirection) => numberDirection > 0 ? shot * 360f / numberDirection : 0;

    public static Vector2 At(Vector2 baseDirection, int shot, int numberDirection, Sense sense) =>
        baseDirection.Turned(AngleAt(shot, numberDirection), sense);
}
