namespace Velmora.Game.Progression;

/// <summary>
/// Watches one side of the ring's hidden underside. A button that passes it is given the level one lap on, so that
/// twelve buttons show any number of levels.
/// </summary>
public sealed class Detector(LevelWheel wheel, WheelSide side) : Component
{
    /// <summary>The ring holds six levels before the one at its top and five after it.</summary>
    private const float Reach = LevelWheel.ButtonCount / 2f;
    private const float Middle = -0.5f;

    protected override void OnUpdate()
    {
        foreach (var button in wheel.LevelBtns)
        {
            if ((wheel.PlacesFromTop(button.Id) - Middle) * (int)side <= Reach)
                continue;
            button.Id -= (int)side * LevelWheel.ButtonCount;
            button.EnableLevelButton();
        }
    }
}
