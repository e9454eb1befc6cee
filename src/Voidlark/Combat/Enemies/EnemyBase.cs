using Voidlark.Combat.Actors;
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Bullets;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.Framework.Pooling;

namespace Voidlark.Combat.Enemies;

/// <summary>
/// The character of everything the ship shoots at: enemies, rocks, bosses and their parts. It has hit points, a short
/// recoil when hit, and leaves the game once, by a kill or by a removal; a second leaving in the same frame (a kill and
/// a bomb, say) does nothing, so the wave-cleared test is passed only once for it.
/// </summary>
public class EnemyBase : CharacterBase
{
    /// <summary>The rig track of the hit clip, over the idle on track 0.</summary>
    public const int HitTrack = 1;

    public const string HitClip = "hit";

    private const float RecoilHeight = 0.22f;
    private const float RecoilDuration = 0.2f;

    public EnemyType type { get; init; }

    /// <summary>The picture that the recoil moves; may be empty.</summary>
    public SceneObject? enemyRender { get; set; }

    public float hpMax { get; set; }

    /// <summary>Copied from the level data; no rule reads it.</summary>
    public int point { get; set; }

    public bool dropBonus { get; set; }

    /// <summary>Per cent.</summary>
    public float percentBonus { get; set; }

    public float hp { get; set; }

    /// <summary>Plays the hit clip on <see cref="HitTrack"/>; may be empty.</summary>
    public Rig? animator { get; set; }

    public bool isDamping { get; private set; }

    public float Hp => hp;

    public float HpMax => hpMax;

    public override bool IsDead => hp <= 0;

    /// <summary>It has been killed or removed.</summary>
    public bool HasLeft { get; private set; }

    // One tween, restarted for each recoil, so that hits allocate nothing.
    private Tween? dammpingTween;
    private Vector2 recoilPunch;
    private Vector2 recoilRest;

    public override void Die()
    {
        if (!BeginLeaving())
            return;
        base.Die();
        EventDispatcher.Instance.Dispatch(EventKey.ENEMYDEAD, this);
        var game = IBattle.Current;
        if (game?.IsInTutorial != true)
            Drop();
        game?.RemoveCharacter(this, type);
        PoolManager.Retire(Owner);
        if (game is not null)
            EventDispatcher.Instance.Dispatch(new EventKey.EnemyDead(game.CurrentModePlay, (DifficultMode)game.DifficultMode, type,
                LevelOf(game)));
    }

    /// <summary>Leaves without a kill: no event, drop or sound, and no kill counted.</summary>
    public virtual void Destroy(bool withExplosion)
    {
        if (!BeginLeaving())
            return;
        if (withExplosion && explosion is not null)
            GraphicManager.Instance?.ExplosionAt(explosion, ExplosionPoint);
        IBattle.Current?.RemoveCharacter(this);
        PoolManager.Retire(Owner);
    }

    public override void TakeHitDamage(float damage)
    {
        if (animator is not null && animator.ClipOn(HitTrack) != HitClip)
            animator.Play(HitClip, HitTrack);
        if (IgnoresHits)
            return;
        hp -= damage;
        base.TakeHitDamage(damage);
        if (type is not (EnemyType.Boss or EnemyType.MiniBoss) && !Mover!.IsMoving())
            DampingEffect();
    }

    /// <summary>Scales the hit points by difficulty and mode, then fills them.</summary>
    public virtual void Initalize()
    {
        ChageHPWithDifficultAndMode();
        hp = hpMax;
    }

    public virtual void Drop() { }

    public virtual void ChageHPWithDifficultAndMode() { }

    /// <param name="newHP">The new maximum, which the hit points are filled to.</param>
    /// <param name="hpBonusCampaignIndex">For kinds that scale their parts by it.</param>
    public virtual void HPMaxChange(float newHP, float hpBonusCampaignIndex) => hp = hpMax = newHP;

    /// <summary>A boss flying in takes no damage.</summary>
    protected virtual bool IgnoresHits => false;

    /// <summary>
    /// Clears what a life leaves on the copy, so that one taken from the pool starts as a fresh one does: not left, no
    /// target, its picture at rest, its rig and graph at their start, its collider on and its scale whole. The spawner's
    /// set-up calls it before filling in the records.
    /// </summary>
    protected void Rearm()
    {
        HasLeft = false;
        (target, useLookTarget) = (null, true);
        if (isDamping)
        {
            dammpingTween?.Kill();
            enemyRender!.LocalPosition = recoilRest;
            isDamping = false;
        }
        animator?.Rewind();
        Owner.Get<StateController>()?.Rewind();
        hitBox?.Enabled = true;
        Owner.LocalScale = Vector2.One;
    }

    /// <summary>False when the enemy has already left; otherwise marks it as leaving.</summary>
    protected bool BeginLeaving()
    {
        if (HasLeft)
            return false;
        HasLeft = true;
        return true;
    }

    protected override void OnDestroy() => dammpingTween?.Kill();

    /// <summary>The level a kill is reported with: 1-based in a campaign or endless run, four times that in a boss battle.</summary>
    private static int LevelOf(IBattle game) => game.CurrentModePlay switch
    {
        ModePlay.Campaign => game.CurrentLevelCampaignIndex + 1,
        ModePlay.Endless => game.CurrentStageEndlessIndex + 1,
        _ => 4 * (game.CurrentLevelBossBattleIndex + 1),
    };

    /// <summary>The picture springs out by the punch and back, along the frame's own up axis.</summary>
    private void DampingEffect()
    {
        if (isDamping || enemyRender is not { Parent: { } frame } picture)
            return;
        isDamping = true;
        recoilPunch = frame.ToLocal(frame.Position + new Vector2(0, RecoilHeight));
        recoilRest = picture.LocalPosition;
        dammpingTween ??= Tween.Run(picture, RecoilDuration, Recoil).Eased(Ease.Linear).OnComplete(() => isDamping = false);
        dammpingTween.Restart();
    }

    private void Recoil(float t)
    {
        var swing = t < 0.5f ? Ease.OutQuad.At(t * 2) : 1 - Ease.OutQuad.At(t * 2 - 1);
        enemyRender!.LocalPosition = recoilRest + recoilPunch * swing;
    }
}
