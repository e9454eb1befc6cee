using Voidlark.InGame.StartUp;
using Voidlark.Meta.Actions;
using Voidlark.Services.Adverts;
using Voidlark.Services.RemoteConfig;

namespace Voidlark.Content;

/// <summary>Scene 0, where every launch begins.</summary>
public static class Logo
{
    /// <summary>Seconds for the logo to settle; from then on the picture is the finished logo.</summary>
    public const float Entrance = 0.5f;

    /// <summary>The logo's pivot in world units, which puts the whole logo in the middle of the screen's upper half.</summary>
    public static readonly Vector2 LogoCenter = new(0, 3);

    public static void Build(SceneObject scene)
    {
        scene.Child("Main Camera").Add<Camera>();
        SpaceBackdrop.Add(scene, BackdropLooks.Campaign[0], pace: 0.5f);
        Systems.Add(scene);
        var startUp = scene.Child("Start-up");
        startUp.Add<InitGame>();
        startUp.Add<OwnedSubPackBenefits>();
        startUp.Add<UIHandler>();
        startUp.Add<LogoScene>();

        // Placed as the whole logo lays them out, 100 px to a unit with y up.
        var logo = scene.Child("Logo", LogoCenter);
        var emblem = Piece(logo, "logo#emblem", new Vector2(0, 0.62f));
        var title = Piece(logo, "logo#title", new Vector2(0, -0.9f));
        var glint = Piece(logo, "logo#flare", new Vector2(-2.6f, -0.54f));
        glint.Get<SpriteView>()!.Blend = Blend.Additive;

        Enter(emblem, 0, from: 0.8f, to: 1.1f, Ease.OutBack);
        Enter(title, 0.1f, from: 1.15f, to: 1, Ease.OutCubic);

        // The glint runs along the top of the letters as they land.
        const float GlintDelay = 0.2f;
        glint.LocalScale = new Vector2(0.3f, 1);
        glint.Get<SpriteView>()!.FadeTo(1, Entrance - GlintDelay).Delayed(GlintDelay);
        glint.ScaleTo(new Vector2(0.55f, 1), Entrance - GlintDelay).Delayed(GlintDelay);
        glint.MoveLocalTo(new Vector2(-1.5f, -0.54f), Entrance - GlintDelay).Delayed(GlintDelay).Eased(Ease.OutCubic);

        // Once settled, the lark hovers.
        emblem.MoveLocalTo(new Vector2(0, 0.68f), 1.6f).Delayed(Entrance).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    private static SceneObject Piece(SceneObject logo, string spriteName, Vector2 position)
    {
        var piece = logo.Child(spriteName, position);
        piece.Add(new SpriteView(Sprite.Load(spriteName)) { Color = Color.White.WithAlpha(0) });
        return piece;
    }

    /// <param name="delay">Seconds after the scene starts; the piece is in place by <see cref="Entrance"/>.</param>
    private static void Enter(SceneObject piece, float delay, float from, float to, Ease ease)
    {
        var length = Entrance - delay;
        piece.LocalScale = new Vector2(from);
        piece.ScaleTo(to, length).Delayed(delay).Eased(ease);
        piece.Get<SpriteView>()!.FadeTo(1, length).Delayed(delay).Eased(Ease.OutQuad);
    }
}
