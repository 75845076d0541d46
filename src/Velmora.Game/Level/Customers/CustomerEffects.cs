namespace Velmora.Game.Level;

/// <summary>What rises from a customer. Each effect is in stage space and removes itself.</summary>
public static class CustomerEffects
{
    /// <summary>The price of an item and its tip, rising from the counter.</summary>
    public static SceneObject Payment(int seat, int price, int tip)
    {
        var amount = new Amount("icons/coin", $"{price}", TextStyles.Outlined(32));
        if (tip > 0)
            amount.Add(new Label($"+{tip}", TextStyles.Outlined(26) with { Color = Palette.Butter }));
        var note = new Box(Palette.Cocoa.Faded(0.85f))
        {
            Position = Seats.Customer(seat) + new Vector2(0, 146),
            Size = new(amount.Size.X + 22, 46),
            CornerRadius = 23,
            Scale = new(0.4f),
            Children = { amount },
        };
        note.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        note.MoveTo(note.Position - new Vector2(0, 38), 1);
        note.FadeTo(0, 0.25f).Delayed(0.75f).Then(note.Destroy);
        return note;
    }

    /// <summary>A like that swells where it sat and flies to the top bar.</summary>
    public static SceneObject LikeFlight(Image from)
    {
        const float flightSeconds = 0.7f;
        var like = new Image(from.Sprite) { Size = from.Size, Position = from.StageCentre };
        like.ScaleTo(1.8f, 0.3f).Eased(Ease.OutBack).Then(FlyUp);
        return like;

        void FlyUp()
        {
            like.ScaleTo(1.2f, flightSeconds);
            like.MoveTo(TopBar.Instance.m_TargetIcon.StageCentre, flightSeconds).Eased(Ease.InOut).Then(like.Destroy);
        }
    }
}
