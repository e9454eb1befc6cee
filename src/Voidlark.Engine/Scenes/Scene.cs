/*
 * Describes a scene, named by what follows the last slash in its path.
 */
namespace Voidlark.Engine;

public sealed record Scene(int Index, string Path, Action<SceneObject> Build)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
}
