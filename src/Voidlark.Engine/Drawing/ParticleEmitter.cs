using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>
/// Sprays sprites. A particle's whole course follows from its birth, so it costs nothing until it is drawn. Sizes and
/// speeds are world units times the object's scale. Emitters on child objects play and stop with their parent.
/// </summary>
public sealed class ParticleEmitter(Sprite sprite) : Drawable
{
    private readonly List<Particle> particles = [];
    private double clock;
    private float playTime;
    private float owed;
    private bool hasBurst;

    public Sprite Sprite { get; set; } = sprite;
    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>Particles released at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second during a cycle.</summary>
    public float Rate { get; set; }

    public float Delay { get; set; }

    /// <summary>The length of a cycle.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public bool RealTime { get; set; }

    /// <summary>Particles move with the object instead of staying where they were born.</summary>
    public bool Attached { get; set; }

    public Between Lifetime { get; set; } = 0.5f;
    public Between Speed { get; set; }

    /// <summary>Degrees from the object's up axis.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; set; }

    /// <summary>The size of a box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The width at birth; the height keeps the sprite's proportions.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>The size at death as a multiple of the size at birth; most of the change comes early.</summary>
    public float Growth { get; set; } = 1;

    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns the sprite's up axis along the particle's direction.</summary>
    public bool FacesDirection { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Null fades the start colour out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>Leaves an emitter that is already emitting alone.</summary>
    public void Play() => ForFamily(Owner, static emitter => emitter.Begin());

    public void Stop() => ForFamily(Owner, static emitter => emitter.IsEmitting = false);

    public void StopAndClear() => ForFamily(Owner, static emitter => emitter.Reset());

    public void Restart()
    {
        StopAndClear();
        Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => Reset();

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        var delta = RealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            if (clock - particle.Birth < particle.Lifetime)
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
        if (IsEmitting)
            Emit(delta);
    }

    protected internal override void Draw(IRenderer renderer, in DrawState state)
    {
        if (particles.Count == 0)
            return;

        var toView = Attached ? state.ToView(Owner) : Matrix3x2.CreateTranslation(state.Shift);
        var bounds = Sprite.Bounds;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(clock - particle.Birth);
            var life = age / particle.Lifetime;
            var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var scale = particle.Size * float.Lerp(1, Growth, Ease.OutQuad.At(life)) / bounds.Width;
            var axis = new Vector2(scale, 0).Rotated(particle.Angle + particle.Spin * age);
            var pose = Matrix3x2.Create(axis, new Vector2(-axis.Y, axis.X), particle.Origin + particle.Velocity * travel);
            var color = Color.Lerp(StartColor, EndColor ?? StartColor.WithAlpha(0), life) * state.Tint;
            if (life < FadeIn)
                color = color.WithAlpha(color.A * life / FadeIn);
            renderer.Draw(new Quad(Sprite, Quad.Place(bounds, pose * toView), Rect.Unit, color, Blend));
        }
    }

    private static void ForFamily(SceneObject node, Action<ParticleEmitter> action)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is ParticleEmitter emitter)
                action(emitter);
        }

        foreach (var child in node.ChildList)
            ForFamily(child, action);
    }

    private void Begin()
    {
        if (!IsEmitting && IsRunning)
            (IsEmitting, hasBurst, playTime, owed) = (true, false, -Delay, 0);
    }

    private void Reset()
    {
        IsEmitting = false;
        particles.Clear();
    }

    private void Emit(float delta)
    {
        playTime += delta;
        if (playTime < 0)
            return;

        owed += Rate * delta + (hasBurst ? 0 : Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle(Rng.Cosmetic));

        if (playTime >= Duration)
            (IsEmitting, hasBurst, playTime) = (Loop, false, 0);
    }

    private Particle NewParticle(Rng random)
    {
        var direction = Vector2.UnitY.Rotated(Direction.Draw(random));
        var origin = direction * Radius.Draw(random) + Area * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f);
        var space = Attached ? Matrix3x2.Identity : Owner.Matrix;
        var heading = Vector2.TransformNormal(direction, space);
        return new Particle(
            clock,
            Lifetime.Draw(random),
            Vector2.Transform(origin, space),
            heading * Speed.Draw(random),
            Size.Draw(random) * heading.Length(),
            Angle.Draw(random) + (FacesDirection ? heading.AngleFromUp() : 0),
            Spin.Draw(random));
    }

    private readonly record struct Particle(
        double Birth,
        float Lifetime,
        Vector2 Origin,
        Vector2 Velocity,
        float Size,
        float Angle,
        float Spin);
}
