/*
 * Shows an icon, a title and a bar in one strip; the constructor leaves them empty, and WinPopup
 * fills them through Show once it has picked a challenge or the key count.
 */
namespace Velmora.Game.Level;

/// <summary>The blue strip of the win popup that shows how far a challenge, or the hunt for keys, has come.</summary>
public sealed class ProgressBanner : Image
{
    private readonly Image icon;
    private readonly Label ChallengeName;
    private readonly ProgressBar ProgressFill;

    public ProgressBanner()
        : base("results/banner")
    {
        Size = new(556, 84);
        icon = Add(new Image { Size = new Vector2(66), Position = new(-226, -3) });
        ChallengeName = Add(
            new Label("", TextStyles.Plain(34, Palette.DarkBlue))
            {
                Pivot = Anchors.Left,
                Position = new(-182, -4),
                MaxWidth = 210,
                MaxHeight = 64,
                Wraps = true,
            }
        );
        ProgressFill = Add(new ProgressBar(220, 44, gold: true) { Position = new(148, -3) });
    }

    public void Show(Sprite picture, string title, int progress, int needed)
    {
        (icon.Sprite, ChallengeName.Text) = (picture, title);
        // The count stops at the goal, so 7 of 5 reads "5/5".
        ProgressFill.Label.Text = $"{Math.Min(progress, needed)}/{needed}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75. A goal of 0 divides by 1 instead.
        ProgressFill.Bar.Fill = (float)progress / Math.Max(needed, 1);
    }
}
