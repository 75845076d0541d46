namespace Velmora.Game.Core;

/// <summary>
/// How every refused tap answers, whatever was tapped: a short shake of its face and the error sound. Buttons that cannot
/// be used give it by themselves.
/// </summary>
public static class Refusal
{
    private const float Seconds = 0.6f;
    private static readonly Vector2 Shake = new(9, 0);

    /// <param name="isHeard">False where a tap that changes nothing must stay silent.</param>
    public static void Show(SceneObject face, bool isHeard = true)
    {
        face.PunchPosition(Shake, Seconds).InRealTime();
        if (isHeard)
            face.PlaySfx(SoundId.ButtonClickError);
    }
}
