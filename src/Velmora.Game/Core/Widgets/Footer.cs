namespace Velmora.Game.Core;

/// <summary>A row of buttons across the bottom of a panel's frame. Keep it 160 px narrower, clear of the corners.</summary>
public sealed class Footer : Row
{
    public Footer(params SceneObject[] buttons)
        : base(gap: 16)
    {
        (Anchor, Y) = (Anchors.Bottom, -24);
        foreach (var button in buttons)
            Add(button);
    }

    /// <summary>The green action of a popup.</summary>
    public static PillButton Main(string text, Action? clicked = null, Sprite? icon = null, float width = 290) =>
        new(text, Pill.Green, new(width, 100), clicked, icon);

    /// <summary>The lesser choice beside it.</summary>
    public static PillButton Other(string text, Action? clicked = null, Sprite? icon = null, float width = 230) =>
        new(text, Pill.Orange, new(width, 88), clicked, icon);
}
