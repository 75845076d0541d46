namespace Velmora.Game.Level;

/// <summary>One prize of a won level: its icon, its amount and its name. It is faded while the amount is 0.</summary>
public sealed class PrizeCard : Image
{
    private readonly Label number;

    public PrizeCard(string caption, Sprite icon)
        : base("kit/card")
    {
        Name = caption + " won";
        Size = new Vector2(176, 150);
        Add(
            new Image("kit/glow")
            {
                Size = new Vector2(150),
                Y = -22,
                Alpha = 0.8f,
            }
        );
        Icon = Add(new Image(icon) { Size = new Vector2(78), Y = -28 });
        number = Add(new Label("", TextStyles.Plain(38)) { Y = 29, MaxWidth = 150 });
        Add(new Label(caption, TextStyles.Plain(21, Palette.DarkOrange)) { Y = 58 });
    }

    public Image Icon { get; }

    public int Amount
    {
        get;
        set
        {
            field = value;
            number.ShowNumber(value);
            Icon.Alpha = value > 0 ? 1 : 0.4f;
        }
    }

    public void Cheer()
    {
        if (Amount > 0)
            Icon.PunchScale(0.5f, 0.6f).InRealTime();
    }
}
