namespace Velmora.Game.Progression;

public static class AttentionBadge
{
    /// <summary>Gives a button a red mark, which shows and throbs for as long as something waits behind it.</summary>
    public static Button Badged(this Button button, Func<bool> isWaiting)
    {
        var badge = button.Add(new Badge("!", 38) { Anchor = Anchors.TopRight, Position = new(-14, 14) });
        button.Attach(new Throbbing(badge, isWaiting));
        return button;
    }

    private sealed class Throbbing(Badge badge, Func<bool> isWaiting) : Component
    {
        protected override void OnEnabled() => Run(Throb());

        private IEnumerable<Wait> Throb()
        {
            while (true)
            {
                badge.Active = isWaiting();
                yield return Wait.Seconds(1);
                badge.Throb(0.3f, 1);
            }
        }
    }
}
