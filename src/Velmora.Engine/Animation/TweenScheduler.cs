/*
 * Advances running tweens in the order they were added, then drops the ended ones.
 */
namespace Velmora.Engine.Animation;

internal sealed class TweenScheduler(GameTime time, Log log)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // The count is fixed beforehand, so tweens added meanwhile wait for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning)
                log.Guard((tween: tweens[i], time), static step => step.tween.Advance(step.time));
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
