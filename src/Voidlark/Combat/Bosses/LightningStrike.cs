using Voidlark.Combat.Special;

namespace Voidlark.Combat.Bosses;

/// <summary>Lights or puts out a lightning strike with its line; a missing strike is passed over.</summary>
public static class LightningStrike
{
    public static void Set(ThunderBullet? thunder, LineView? line, bool on)
    {
        if (thunder.OrNull() is not { } bolt)
            return;
        bolt.Owner.SetActive(on);
        if (on)
        {
            line?.Show(bolt.m_StartObject.Position, bolt.m_EndObject.Position);
            bolt.Setup(bolt.m_StartObject.Position, bolt.m_EndObject.Position);
        }
        else
        {
            line?.Hide();
        }
    }
}
