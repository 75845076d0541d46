namespace Velmora.Game.Progression;

/// <summary>A popup that shows what the player has been given, until its one button is pressed.</summary>
public abstract class PrizePopup : PopupBehaviour
{
    protected PrizeBoard Board { get; private set; } = null!;

    /// <summary>Builds the popup around a behaviour. It starts hidden.</summary>
    public static T Build<T>(T behaviour, string title, Wrapping wrapping, string button, string message = "")
        where T : PrizePopup
    {
        var action = new PillButton(button, Pill.Green, new(300, 100), behaviour.OkBtnPressed);
        behaviour.Board = new PrizeBoard(title, wrapping, action) { Message = { Text = message } };
        return new Popup(title) { Active = false, Body = { Children = { behaviour.Board } } }.Attach(behaviour);
    }

    public void OkBtnPressed()
    {
        Owner.PlayClick();
        Board.SendHome();
        Dismiss();
    }

    protected void PayAndShow(IEnumerable<Reward> rewards) => Board.Reveal([.. rewards.Select(each => each.Pay())]);

    protected virtual void Dismiss() => CloseAndHide();
}
