using Velmora.Game.Progression;

namespace Velmora.Game.Core;

/// <summary>The overlay of the level selection, with a help panel for each screen shape that any press closes.</summary>
public sealed class Loading : Component
{
    private const float CoverSeconds = 0.5f;

    public required SceneObject LevelSelection { get; init; }
    public required SceneObject Cross { get; init; }

    /// <summary>The cover behind the level selection.</summary>
    public required SceneObject Image { get; init; }

    // The help panels for tablets, phones and wide screens. One panel may serve all three.
    public SceneObject? tut1 { get; init; }
    public SceneObject? tut2 { get; init; }
    public SceneObject? tut3 { get; init; }

    public bool Enable { get; set; }

    public void SetCloseSetting() => Enable = false;

    /// <summary>Shows the help panel, unless the map's own tutorial is running.</summary>
    public void TutOn()
    {
        if (!Enable || TutorialLevelScreen.isTutorialActive)
            return;
        var panel = GameTimeManager.device switch
        {
            DeviceClass.Tablet => tut1,
            DeviceClass.Phone => tut2,
            _ => tut3,
        };
        panel?.Active = true;
    }

    /// <summary>Shows or hides the overlay, as <see cref="Enable"/> says.</summary>
    public void Check()
    {
        LevelSelection.Active = Cross.Active = Enable;
        Image.Alpha = Enable ? 1 : 0;
        if (Enable)
            Image.Active = true;
        else
            After(Wait.Seconds(CoverSeconds), () => Image.Active = Enable);
    }

    protected override void OnUpdate()
    {
        if (!Runtime.Input.Pointer.WasPressed)
            return;
        tut1?.Active = false;
        tut2?.Active = false;
        tut3?.Active = false;
    }
}
