namespace Voidlark.Content;

/// <summary>The colour of a backdrop's nebulae. Early sectors are blue and violet; ember warms the later ones.</summary>
public enum SpaceTint
{
    Blue,
    Violet,
    Ember,
}
