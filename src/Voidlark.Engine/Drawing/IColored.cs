namespace Voidlark.Engine;

/// <summary>A component with a colour that can be faded and tinted.</summary>
public interface IColored
{
    SceneObject Owner { get; }
    Color Color { get; set; }
}
