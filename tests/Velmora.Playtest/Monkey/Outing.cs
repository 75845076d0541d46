using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>One saved game in the monkey's hands: bursts of mischief, after each of which the bot must start a level.</summary>
public sealed class Outing : IDisposable
{
    private const int MostBursts = 10;
    private const int MostTapsInBurst = 900;

    private readonly Random random;
    private readonly MonkeyTally tally;
    private readonly Diary diary;

    public Outing(int seed, int number, MonkeyTally tally, Diary diary)
    {
        (this.tally, this.diary) = (tally, diary);
        random = new Random(unchecked(seed * 1_000_003 + number));
        Start = MonkeyStart.All[number % MonkeyStart.All.Count];
        var options = new LaunchOptions { Seed = random.Next() };
        Game = TestGame.Launch(Start.Save(random), random.Next(3) == 0 ? OnlineWorld.Around(options) : options);
        Game.Stepped += () => tally.Steps++;
        Game.Stepped += new Watchdog(Game, diary).Check;
        tally.Saves++;
    }

    public MonkeyStart Start { get; }
    public TestGame Game { get; }

    public void Play()
    {
        diary.Note(Game, $"start from {Start.Name}{(Game.Options.Web is null ? "" : ", online")}");
        var monkey = new Monkey(Game, random, tally, diary);
        for (int left = 1 + random.Next(MostBursts); left > 0; left--)
        {
            monkey.Burst(random.Next(1, MostTapsInBurst));
            diary.Note(Game, "the bot takes over");
            var bot = new Bot(Game);
            new Navigator(Game, bot).EnterAnyLevel();
            tally.Bursts++;

            // A monkey hardly ever wins, and much of the game lies behind a win.
            if (random.Next(2) == 0)
                bot.PlayUntil(() => MainGameController.gameIsFinished);
        }
    }

    public void Dispose() => Game.Dispose();
}
