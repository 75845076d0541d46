namespace Velmora.Game.Progression;

/// <summary>Explains why levels are locked.</summary>
public sealed class LevelLockedPopup : PopupBehaviour
{
    private const string Explanation =
        "Win a level to unlock the next one. Earn enough stars in it to get its key: "
        + "all the keys of a restaurant open the next restaurant.";

    public static LevelLockedPopup Build()
    {
        var popup = new Popup("LevelLocked") { Active = false };
        var behaviour = popup.Attach(new LevelLockedPopup());
        popup.Body.Add(
            new Panel(new(680, 440), "Locked Levels")
            {
                Children =
                {
                    new Image("kit/level-locked") { Size = new Vector2(150), Position = new(-210, -5) },
                    new Paragraph(Explanation, new(410, 210)) { Position = new(85, -5) },
                    new PillButton("OK", Pill.Green, new(220, 92), behaviour.Close)
                    {
                        Anchor = Anchors.Bottom,
                        Y = -24,
                    },
                },
            }
        );
        return behaviour;
    }

    public void Close()
    {
        Owner.PlayClick();
        CloseAndHide();
    }
}
