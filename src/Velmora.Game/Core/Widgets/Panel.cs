namespace Velmora.Game.Core;

/// <summary>The wood-framed cream board of a popup, under a ribbon. The frame takes about 32 px of each edge.</summary>
public sealed class Panel : Image
{
    private const float AwningFitsWidth = 850;
    private const float NarrowestForFullRibbon = 680;

    /// <param name="close">When given, the panel has a button named "Close" on its top right corner.</param>
    /// <param name="awning">For panels 700 wide and more. It covers the top 90 px; the ribbon alone covers 70.</param>
    public Panel(Vector2 size, string title, Action? close = null, bool awning = false)
        : base("kit/panel")
    {
        Size = size;
        if (awning)
        {
            var canopy = Add(new Image("kit/awning") { Anchor = Anchors.Top, Y = 36 });
            canopy.Scale = new Vector2(size.X / AwningFitsWidth, 1);
        }
        Ribbon = Add(
            new Ribbon(title, MathF.Min(1, size.X / NarrowestForFullRibbon))
            {
                Anchor = Anchors.Top,
                Y = awning ? 26 : 14,
            }
        );
        if (close is not null)
            CloseButton = Add(
                new Button("Close", "kit/button-close", close) { Anchor = Anchors.TopRight, Position = new(-4, 8) }
            );
    }

    public Ribbon Ribbon { get; }
    public Button? CloseButton { get; }
}
