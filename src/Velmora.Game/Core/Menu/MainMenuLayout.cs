namespace Velmora.Game.Core;

public static class MainMenuLayout
{
    public static SceneObject Build()
    {
        var menu = new GameStartController();
        return new SceneObject
        {
            Components = { menu },
            Children =
            {
                new Backdrop("map/street"),
                new PillButton("Play", Pill.Green, new(360, 128), menu.PlayGame) { Position = new(667, 620) },
            },
        };
    }
}
