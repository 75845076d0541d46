using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>One saved game in the monkey's hands: bursts of mischief, after each of which the bot must start a level.</summary>
public sealed class Outing : IDisposable
{
    private const int MostBursts = 10;
    private const int MostTapsInBurst = 900;
    private const int TamperedOneIn = 5;

    /// <summary>Of the tampered starts, one in this many has its files tampered with as well.</summary>
    private const int FilesTamperedOneIn = 2;

    /// <summary>One outing in this many meets a friendly web, and as many a hostile one.</summary>
    private const int OnlineOneIn = 5;

    private readonly Random random;
    private readonly MonkeyTally tally;
    private readonly Diary diary;
    private readonly Ledger ledger;
    private readonly string setting = "";

    public Outing(int seed, int number, MonkeyTally tally, Diary diary)
    {
        (this.tally, this.diary) = (tally, diary);
        random = new Random(unchecked(seed * 1_000_003 + number));
        Start = MonkeyStart.All[number % MonkeyStart.All.Count];
        ledger = new Ledger(diary);
        var options = new LaunchOptions { Seed = random.Next(), Services = ledger.Services() };
        var save = Start.Save(random);
        if (random.Next(TamperedOneIn) == 0)
        {
            save += Tampering.Any(random, out string changes);
            if (random.Next(FilesTamperedOneIn) == 0)
            {
                var (change, befall) = Tampering.Files(random);
                options = options with { Befall = befall };
                changes += $", {change}";
            }
            setting += $", tampered with {changes}";
            tally.TamperedStarts++;
        }
        switch (random.Next(OnlineOneIn))
        {
            case 0:
                options = OnlineWorld.Around(options);
                setting += ", online";
                break;
            case 1:
                options = OnlineWorld.Hostile(options, random, out string hostilities);
                setting += $", online and {hostilities}";
                tally.HostileOutings++;
                break;
        }
        Game = TestGame.Launch(save, options);
        ledger.Open(Game);
        Game.Stepped += () => tally.Steps++;
        Game.Stepped += new Watchdog(Game, diary).Check;
        tally.Saves++;
    }

    public MonkeyStart Start { get; }
    public TestGame Game { get; }

    public void Play()
    {
        diary.Note(Game, $"start from {Start.Name}{setting}");
        var monkey = new Monkey(Game, ledger, random, tally, diary);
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
