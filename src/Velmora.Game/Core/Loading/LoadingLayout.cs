namespace Velmora.Game.Core;

public static class LoadingLayout
{
    public static SceneObject LaunchScene() => Build(isLaunch: true);

    public static SceneObject Overlay() => Build(isLaunch: false);

    private static SceneObject Build(bool isLaunch)
    {
        var bar = new ProgressBar(620, 52) { Position = new(Stage.Centre.X, 620) };
        var privacy = new Popup("Privacy", Layers.System) { Active = false };
        var script = new LoadingScript
        {
            loadingBar = bar.Bar,
            privacyPopup = privacy,
            sad = true,
            slidefillPerSec = 1 / 0.7f,
            session = isLaunch,
            LoadNow = true,
        };
        privacy.Body.Add(new PillButton("Accept", Pill.Green, new(300, 100), script.PPyes));
        return new SceneObject("Loading screen")
        {
            SortOrder = Layers.Loading,
            Components = { script },
            Children =
            {
                new Backdrop("map/street") { BlocksPointer = true },
                bar,
                privacy,
            },
        };
    }
}
