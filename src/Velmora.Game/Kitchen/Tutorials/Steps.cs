namespace Velmora.Game.Kitchen;

/// <summary>The numbers of the tutorial steps: 1 to 5 teach the main dish, 6 to 10 the appetizer, the rest the side order.</summary>
public static class Steps
{
    public const int PlaceMainBase = 1;
    public const int CookMain = 2;
    public const int WaitForMain = 3;
    public const int PlateMain = 4;
    public const int ServeMain = 5;
    public const int PlaceAppetizerBase = 6;
    public const int CookAppetizer = 7;
    public const int WaitForAppetizer = 8;
    public const int PlateAppetizer = 9;
    public const int ServeAppetizer = 10;
    public const int StartSide = 11;
    public const int WaitForSide = 12;
    public const int TopSide = 13;
    public const int ServeSide = 14;
}
