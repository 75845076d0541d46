namespace Velmora.Game.Core;

/// <summary>A simpler loader than <see cref="LoadingScript"/>: it flips through pictures for a fixed time.</summary>
public sealed class LoadingScreen : Component
{
    private const float SecondsPerFrame = 0.1f;
    private const int FramesHeld = 18;

    public string SceneName { get; private set; } = "";
    public required IReadOnlyList<Sprite> LoadingImage { get; init; }
    public required Image Anim { get; init; }

    /// <summary>Names the scene to open. Call it before the loader is shown.</summary>
    public void EnableLoadingScreen(string Scene) => SceneName = Scene;

    protected override void OnStart() => Run(Flip(App.Scenes.Load(SceneName)));

    private IEnumerable<Wait> Flip(SceneLoad load)
    {
        for (int index = 1; ; index++)
        {
            yield return Wait.Seconds(SecondsPerFrame);
            if (index < LoadingImage.Count)
                Anim.Sprite = LoadingImage[index];
            load.AllowActivation = index > FramesHeld;
        }
    }
}
