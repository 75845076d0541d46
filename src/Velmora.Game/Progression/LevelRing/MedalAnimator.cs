/*
 * Moves one reusable image from a level button's icon to a fixed goal. SetMoveTarget starts Fly,
 * which waits, measures the icon and lets Pose place and scale the image until it arrives.
 */
namespace Velmora.Game.Progression;

/// <summary>Flies a key from a level button to the key counter.</summary>
public sealed class MedalAnimator : Component
{
    private const float Delay = 0.2f;
    private const float lerpTime = 0.8f;

    /// <summary>The flying key; hidden between flights.</summary>
    public required Image medalImg { get; init; }

    public required SceneObject finalPos { get; init; }

    public void SetMoveTarget(SceneObject btnMedalIcon) => Run(Fly(btnMedalIcon));

    /// <summary>
    /// Fly hides the key only at its end, so a flight cut short needs this.
    /// </summary>
    protected override void OnDisabled() => medalImg.Active = false;

    private IEnumerable<Wait> Fly(SceneObject medalBtnPos)
    {
        yield return Wait.RealSeconds(Delay);
        // Read after the delay, so the flight starts from the icon's position at that moment. The
        // size ratio makes the key begin as large as the icon.
        var (from, firstScale) = (medalBtnPos.StageCentre, medalBtnPos.StageBounds.Size / medalImg.Size);
        medalImg.Active = true;
        yield return Wait.For(medalImg.Animate(lerpTime, Pose).Eased(Ease.InOut));
        medalImg.Active = false;

        void Pose(float progress)
        {
            medalImg.StagePosition = Vector2.Lerp(from, finalPos.StageCentre, progress);
            medalImg.Scale = Vector2.Lerp(firstScale, Vector2.One, progress);
        }
    }
}
