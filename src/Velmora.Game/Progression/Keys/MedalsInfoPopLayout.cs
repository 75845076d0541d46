namespace Velmora.Game.Progression;

/// <summary>The keys popup. Hidden until the map shows it.</summary>
public static class MedalsInfoPopLayout
{
    public static Popup Build() => new("KeysPopup") { Active = false }; // TODO
}
