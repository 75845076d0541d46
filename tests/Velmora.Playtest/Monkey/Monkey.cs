using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>Does to the game, at random, whatever a mouse, a window manager, a calendar and a power cut can.</summary>
public sealed class Monkey
{
    private static readonly (int Width, int Height)[] Windows =
    [
        (1334, 750),
        (1280, 720),
        (1024, 768),
        (1600, 720),
        (640, 360),
        (500, 900),
        (853, 481),
    ];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2),
        TimeSpan.FromMinutes(10),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(9),
        TimeSpan.FromDays(400),
    ];

    /// <summary>The most steps between two acts: from several in one step to slower than a popup opens.</summary>
    private static readonly int[] Tempos = [2, 6, 6, 14, 40];

    /// <summary>Buttons that a burst leaves alone. Otherwise the monkey never stays long in a level, or sees a video out.</summary>
    private static readonly string[][] Aversions =
    [
        [],
        ["Pause"],
        ["Pause", "Menu", "Store", "Recipes", "Coins", "Gems"],
        ["Quit", "Menu", "Map"],
        ["Close ad", "Give Up"],
    ];

    private readonly TestGame game;
    private readonly Ledger ledger;
    private readonly Random random;
    private readonly MonkeyTally tally;
    private readonly Diary diary;
    private readonly (int Weight, Action Act)[] habits;
    private readonly int allWeights;
    private readonly bool isThrifty;
    private string[] aversion = [];

    public Monkey(TestGame game, Ledger ledger, Random random, MonkeyTally tally, Diary diary)
    {
        (this.game, this.ledger, this.random, this.tally, this.diary) = (game, ledger, random, tally, diary);
        isThrifty = random.Next(2) == 0;
        habits =
        [
            (3000, () => Tap(Aim())),
            (400, () => Tap(Anywhere())),
            (500, DoubleTap),
            (120, Drag),
            (30, TurnWheel),
            (20, Dawdle),
            (12, Minimise),
            (12, Resize),
            (4, Relaunch),
            (1, DrawFrame),
        ];
        allWeights = habits.Sum(habit => habit.Weight);
    }

    private InputRouter Input => game.Runtime.Input;

    public void Burst(int taps)
    {
        aversion = random.Pick(Aversions);
        int tempo = random.Pick(Tempos);
        for (int last = tally.Taps + taps; tally.Taps < last; game.Step(random.Next(tempo + 1)))
            PickHabit()();
        game.Step();
    }

    private Action PickHabit()
    {
        int lot = random.Next(allWeights);
        return habits.First(habit => (lot -= habit.Weight) < 0).Act;
    }

    private Vector2 Anywhere() =>
        Vector2.Round(game.Runtime.Camera.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>The middle of something that the pointer reaches, even while it fades, opens or closes.</summary>
    private Vector2 Aim()
    {
        var targets = game.All<IPointerHandler>().Select(handler => ((Component)handler).Owner).ToArray();
        random.Shuffle(targets);
        var target = Array.Find(targets, each => !Spares(each) && IsReachable(each));
        return target is null ? Anywhere() : Vector2.Round(game.Runtime.Camera.StageToScreen(target.StageCentre));
    }

    /// <summary>A shared picture costs as much real time as a thousand other taps.</summary>
    private bool Spares(SceneObject target) =>
        target.Name switch
        {
            "Share" => random.Next(60) > 0,
            "Buy" => isThrifty,
            var name => aversion.Contains(name),
        };

    private bool IsReachable(SceneObject target) => Input.TargetAt(target.StageCentre) == target;

    private string NameAt(Vector2 pixel) =>
        Input.TargetAt(game.Runtime.Camera.ScreenToStage(pixel)) switch
        {
            null => "nothing",
            { Name: "" } unnamed => unnamed.GetType().Name,
            var named => $"\"{named.Name}\"",
        };

    /// <summary>Takes no step, so that several taps can fall into one.</summary>
    private void Tap(Vector2 pixel)
    {
        diary.Note(game, $"tap {NameAt(pixel)}");
        Input.QueuePress(pixel);
        Input.QueueRelease(pixel);
        tally.Taps++;
    }

    private void DoubleTap()
    {
        var pixel = Aim();
        Tap(pixel);
        game.Step(random.Next(15));
        Tap(pixel);
    }

    /// <summary>One in four goes nowhere, which is a long press, and one in four is not let go.</summary>
    private void Drag()
    {
        var from = random.Next(2) == 0 ? Aim() : Anywhere();
        var to = random.Next(4) == 0 ? from : Anywhere();
        diary.Note(game, $"drag {NameAt(from)} from {from} to {to}");
        Input.QueuePress(from);
        for (int step = 1, steps = random.Next(1, 40); step <= steps; step++)
        {
            game.Step();
            Input.QueueMove(Vector2.Lerp(from, to, (float)step / steps));
        }
        if (random.Next(4) > 0)
            Input.QueueRelease(to);
        tally.Drags++;
    }

    private void TurnWheel()
    {
        diary.Note(game, "turn the wheel");
        Input.QueueWheel(Anywhere(), random.Next(-5, 6));
    }

    private void Dawdle()
    {
        int seconds = random.Next(10) == 0 ? random.Next(60) : random.Next(1, 7);
        diary.Note(game, $"wait {seconds} s");
        game.Wait(seconds);
    }

    private void Minimise()
    {
        var absence = random.Pick(Absences);
        diary.Note(game, $"minimise for {absence}");
        game.Minimise(absence);
        tally.Pauses++;
    }

    private void Resize()
    {
        var (width, height) = random.Pick(Windows);
        diary.Note(game, $"resize to {width}x{height}");
        game.Resize(width, height);
        tally.Resizes++;
    }

    /// <summary>One in two is a kill, which loses what was not committed.</summary>
    private void Relaunch()
    {
        var absence = random.Pick(Absences) * (random.Next(6) == 0 ? -1 : 1);
        bool isKilled = random.Next(2) == 0;
        diary.Note(game, $"{(isKilled ? "kill" : "quit")} and relaunch after {absence}");
        game.Options = game.Options with { Seed = random.Next() };
        ledger.Relaunch(isKilled, absence);
        tally.Relaunches++;
        if (isKilled)
            tally.Kills++;
    }

    private void DrawFrame()
    {
        var size = game.Runtime.Camera.ScreenSize;
        using var surface = SKSurface.CreateNull((int)size.X, (int)size.Y);
        game.Runtime.Renderer.Draw(surface.Canvas);
        tally.Frames++;
    }
}
