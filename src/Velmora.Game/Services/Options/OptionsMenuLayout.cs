/*
 * Builds the options menu and supplies the motion for its two animator states. OptionsHelper
 * chooses the state, and the animator then calls Drop with the progress to place the tray and
 * buttons.
 */
namespace Velmora.Game.Services;

public static class OptionsMenuLayout
{
    private const float ToggleSize = 84;
    private const float Pitch = 104;
    private const float TrayWidth = 108;
    private const float Seconds = 0.3f;

    /// <summary>A toggle named "Options" at the owner's position, from which the buttons drop.</summary>
    public static OptionsHelper Build(params SceneObject[] buttons)
    {
        var tray = new Box(Palette.Dim.Faded(0.7f)) { CornerRadius = TrayWidth / 2, Pivot = Anchors.Top };
        var column = new SceneObject { Active = false, Children = { tray, buttons } };
        var toggle = new RoundButton("Options", "icons/menu", face: RoundButton.Teal, size: ToggleSize);
        var menu = new SceneObject("OptionsMenu") { Children = { column, toggle } };
        var animator = menu.Attach(
            new Animator
            {
                RealTime = true,
                States =
                {
                    [OptionsHelper.ShowState] = new(Seconds, t => Drop(Ease.OutBack(t))),
                    [OptionsHelper.HideState] = new(Seconds, t => Drop(1 - Ease.Out(t))),
                },
            }
        );
        var helper = menu.Attach(new OptionsHelper { Animator = animator, Toggle = toggle });
        // Set last, because the helper needs the toggle and the toggle's click needs the helper.
        toggle.Clicked = helper.SwitchOptionsMenu;
        return helper;

        // At 0 everything sits behind the toggle and is inactive; at 1 it is fully dropped.
        // Opacity is complete by 0.5. OutBack runs past 1 before settling, so opacity is clamped
        // while the positions overshoot.
        void Drop(float amount)
        {
            (column.Active, column.Alpha) = (amount > 0, Math.Clamp(amount * 2, 0, 1));
            (tray.Y, tray.Size) = (-ToggleSize / 2, new(TrayWidth, TrayWidth + buttons.Length * Pitch * amount));
            // At amount 0.5 three buttons stand at 52, 104 and 156, and the tray is 108 + 156 =
            // 264 long.
            for (int i = 0; i < buttons.Length; i++)
                buttons[i].Position = new(0, (i + 1) * Pitch * amount);
        }
    }
}
