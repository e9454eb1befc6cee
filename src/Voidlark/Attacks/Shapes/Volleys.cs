namespace Voidlark.Attacks.Shapes;

/// <summary>The steps of a routine that fires a number of volleys with a pause between them.</summary>
public static class Volleys
{
    /// <param name="numberShot">Volleys, numbered from 0 for <paramref name="fire"/>.</param>
    /// <param name="deltaShot">The pause between two volleys.</param>
    /// <param name="fire">Fires one volley.</param>
    /// <param name="pauseAfterLast">Also pauses after the last volley.</param>
    public static IEnumerable<Wait> Run(int numberShot, Wait deltaShot, Action<int> fire, bool pauseAfterLast = false)
    {
        for (var volley = 0; volley < numberShot; volley++)
        {
            fire(volley);
            if (pauseAfterLast || volley < numberShot - 1)
                yield return deltaShot;
        }
    }
}
