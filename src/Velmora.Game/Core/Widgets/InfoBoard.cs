namespace Velmora.Game.Core;

/// <summary>A small panel that explains one thing: a title, a picture, a few sentences and "OK".</summary>
public sealed class InfoBoard : SceneObject
{
    public InfoBoard()
    {
        var panel = Add(new Panel(new(620, 510), ""));
        Title = panel.Ribbon.Title;
        panel.Add(Flourishes.Sunburst(300, new(0, -70)));
        Hero = panel.Add(new Image { Size = new Vector2(160), Y = -75 }.Bobbing());
        Text = panel.Add(new Paragraph("", new(500, 140)) { Y = 95 });
        Ok = panel.Add(new PillButton("OK", Pill.Green, new(220, 96)) { Anchor = Anchors.Bottom, Y = -20 });
    }

    public Label Title { get; }
    public Image Hero { get; }
    public Label Text { get; }
    public PillButton Ok { get; }
}
