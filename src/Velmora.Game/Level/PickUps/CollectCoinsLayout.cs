namespace Velmora.Game.Level;

public static class CollectCoinsLayout
{
    /// <summary>The coins on the counter before a seat (from 0). Hidden until a customer has paid.</summary>
    public static SceneObject Build(int seat)
    {
        var pile = new Image("level/coin-pile") { Children = { Flourishes.Twinkles(new(100, 60), rate: 7) } };
        return new SceneObject($"Coins of seat {seat + 1}")
        {
            Position = Seats.Coins(seat),
            Active = false,
            Children = { pile },
            Components =
            {
                new CollectCoins { coinsID = seat + 1, CoinD = pile },
            },
        };
    }
}
