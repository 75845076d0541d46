namespace Velmora.Game.TestBuild;

/// <summary>A card for each effect and helper that the players' scenes leave unused, with the component running on it.</summary>
public static class GalleryLayout
{
    private static readonly Vector2 CardSize = new(170, 180);

    public static SceneObject Build()
    {
        var cards = new Grid(7, new(7, 20))
        {
            Y = 38,
            Children = { MotionExhibits.All().Concat(ToolExhibits.All()).Select(Frame) },
        };
        return TestPanelLayout.Board("Gallery", cards);
    }

    private static Card Frame(Exhibit exhibit) =>
        new(CardSize)
        {
            Children =
            {
                new SceneObject
                {
                    Size = CardSize - new Vector2(10),
                    ClipsChildren = true,
                    Children = { exhibit.Content },
                },
                new Plaque(exhibit.Title, CardSize.X - 4, height: 32) { Anchor = Anchors.Top },
            },
        };
}
