namespace Velmora.Game.TestBuild;

/// <summary>The scenes that exist only under the test switch.</summary>
public static class TestScenes
{
    public const string Generator = "TestGenerator";
    public const string DragAndDrop = "TestDragAndDrop";
    public const string Gallery = "TestGallery";

    public static IEnumerable<Scene> All() =>
        [
            new(Generator, GeneratorLayout.Build, "loading", "kit", "icons"),
            new(DragAndDrop, PracticeLayout.Build, PracticeLevel.Restaurant.ArtFolder, "level", "cast", "kit", "icons"),
            new(Gallery, GalleryLayout.Build, "loading", "kit", "icons"),
        ];
}
