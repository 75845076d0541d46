namespace Velmora.Game.Progression;

/// <summary>What a page of the story says and shows.</summary>
/// <param name="Picture">Everything in front of the background, in stage coordinates.</param>
/// <param name="Motion">Played once when the page has arrived.</param>
public sealed record StoryPage(string Background, string Text, SceneObject Picture, AnimationClip Motion)
{
    /// <summary>Played a while after the text is typed.</summary>
    public AnimationClip? Encore { get; init; }
}
