namespace Velmora.Game.Level;

/// <summary>The candy and cupcake buttons, in their place on the stage.</summary>
public static class BoosterBarLayout
{
    public static SceneObject Build() => new("SideBoosters"); // TODO
}
