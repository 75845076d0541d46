/*
 * Creates its heart images once; the nested Filling then picks their sprites anew in each
 * animation step.
 */
namespace Velmora.Game.Progression;

/// <summary>Five hearts, of which as many are full as the player has lives.</summary>
public sealed class HeartRow : Row
{
    private const int Hearts = 5;

    public HeartRow()
        : base(gap: 10)
    {
        Attach(new Filling([.. Enumerable.Range(0, Hearts).Select(_ => Add(new Image { Size = new Vector2(76) }))]));
    }

    private sealed class Filling(Image[] hearts) : Component
    {
        private readonly Sprite full = "icons/heart";
        private readonly Sprite spent = "icons/heart-empty";

        protected override void OnAnimate()
        {
            // With 3 lives, indexes 0 to 2 are full. A subscriber's 7 fill all five, and unlimited
            // lives do so at any count.
            for (int i = 0; i < hearts.Length; i++)
                hearts[i].Sprite = InitScript.IsUnlimited || i < InitScript.Instance.GetLife() ? full : spent;
        }
    }
}
