namespace Velmora.Game.Kitchen;

/// <summary>The sprites of one kitchen, by the names that all kitchens share.</summary>
public sealed record KitchenArt(string Folder)
{
    public Sprite this[string name] => $"kitchens/{Folder}/{name}";

    public Sprite EmptyPlate(Course course) => this[$"plate-{course.ArtName}-empty"];

    /// <summary>The picture of an order code, on a plate or in a bubble.</summary>
    public Sprite Dish(string code) => this["dish-" + code.ToLowerInvariant()];
}
