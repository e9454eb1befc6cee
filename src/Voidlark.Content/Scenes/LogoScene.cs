namespace Voidlark.Content;

/// <summary>Scene 0, where every launch begins.</summary>
public static class LogoScene
{
    public static void Build(SceneObject scene)
    {
        scene.Child("Main Camera").Add<Camera>();
    }
}
