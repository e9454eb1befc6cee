namespace Voidlark.Engine;

/// <summary>
/// A named animation of a rig's bones. Each channel lists values spread evenly over the clip, relative to the pose that
/// the bone was authored in, and glides between them. Repeat a value to hold it; end on the first to loop cleanly.
/// </summary>
public sealed class RigClip
{
    private readonly Rig rig;
    // Most clips move one bone, and an enemy's copy is built with each enemy: the list grows only for those that need more.
    private readonly List<Channel> channels = new(1);

    internal RigClip(Rig rig, string name, float duration)
    {
        this.rig = rig;
        Name = name;
        Duration = duration;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Offsets from the bone's local position.</summary>
    public RigClip Move(SceneObject bone, params Vector2[] offsets) => Add(bone, BoneProperty.Offset, offsets);

    public RigClip MoveX(SceneObject bone, params float[] offsets) => Move(bone, Spread(offsets, static x => new Vector2(x, 0)));

    public RigClip MoveY(SceneObject bone, params float[] offsets) => Move(bone, Spread(offsets, static y => new Vector2(0, y)));

    /// <summary>Degrees added to the bone's local angle.</summary>
    public RigClip Turn(SceneObject bone, params float[] angles) => Add(bone, BoneProperty.Angle, Scalars(angles));

    /// <summary>Turns at an even pace by this many degrees over the clip.</summary>
    public RigClip Spin(SceneObject bone, float degrees) => Add(bone, BoneProperty.Angle, Scalars([0, degrees]), Ease.Linear);

    /// <summary>Factors on the bone's local scale.</summary>
    public RigClip Scale(SceneObject bone, params float[] factors) => Stretch(bone, Scalars(factors));

    public RigClip Stretch(SceneObject bone, params Vector2[] factors)
    {
        var growths = new Vector2[factors.Length];
        for (var i = 0; i < factors.Length; i++)
            growths[i] = factors[i] - Vector2.One;
        return Add(bone, BoneProperty.Growth, growths);
    }

    /// <summary>The opacity of the first coloured component on the bone.</summary>
    public RigClip Fade(SceneObject bone, params float[] alphas)
    {
        var rest = rig.BoneOf(bone).RestAlpha;
        var changes = new Vector2[alphas.Length];
        for (var i = 0; i < alphas.Length; i++)
            changes[i] = new Vector2(alphas[i] - rest);
        return Add(bone, BoneProperty.Alpha, changes);
    }

    internal void Contribute(float time, float weight)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        foreach (var (bone, property, values, ease) in channels)
        {
            var place = progress * (values.Length - 1);
            var key = Math.Min((int)place, values.Length - 1);
            bone.Add(property, Vector2.Lerp(values[key], values[Math.Min(key + 1, values.Length - 1)], ease.At(place - key)) * weight);
        }
    }

    // Loops rather than queries: bosses and enemies build their rigs whenever a copy is made.
    private static Vector2[] Scalars(float[] values) => Spread(values, static value => new Vector2(value));

    private static Vector2[] Spread(float[] values, Func<float, Vector2> point)
    {
        var spread = new Vector2[values.Length];
        for (var i = 0; i < values.Length; i++)
            spread[i] = point(values[i]);
        return spread;
    }

    private RigClip Add(SceneObject target, BoneProperty property, Vector2[] values, Ease ease = Ease.InOutSine)
    {
        var bone = rig.BoneOf(target);
        bone.Animated |= property;
        channels.Add(new Channel(bone, property, values, ease));
        return this;
    }

    private readonly record struct Channel(Bone Bone, BoneProperty Property, Vector2[] Values, Ease Ease);
}
