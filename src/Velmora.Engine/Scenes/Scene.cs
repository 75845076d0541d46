namespace Velmora.Engine.Scenes;

/// <summary>A screen of the game that can be loaded by name.</summary>
/// <param name="Build">Makes the scene's objects, at the moment it takes over.</param>
/// <param name="Art">What is prepared while it loads and kept while it runs. A loading thread goes through it.</param>
public sealed record Scene(string Name, Func<SceneObject> Build, IEnumerable<Sprite> Art);
