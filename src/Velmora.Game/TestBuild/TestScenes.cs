/*
 * Names the test scenes and pairs each with the method that builds it and the art it uses;
 * builders are passed uncalled, so listing the scenes builds none.
 */
namespace Velmora.Game.TestBuild;

/// <summary>The scenes that exist only under the test switch.</summary>
public static class TestScenes
{
    public const string Generator = "TestGenerator";
    public const string DragAndDrop = "TestDragAndDrop";
    public const string Gallery = "TestGallery";

    public static IEnumerable<Scene> All() =>
        [
            new(Generator, GeneratorLayout.Build, SceneArt.Everywhere),
            new(DragAndDrop, PracticeLayout.Build, SceneArt.Of(PracticeLevel.Restaurant)),
            new(Gallery, GalleryLayout.Build, SceneArt.Everywhere),
        ];
}
