namespace Velmora.Playtest.Bench;

/// <summary>One measurement, and the limit or the goal that it is held against.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Bound, bool IsMet, bool Fails)
{
    public string Verdict => $"{(IsMet ? "ok" : Fails ? "FAILED" : "missed"), -7}{this} ({Bound} {Unit})";

    public static Figure Under(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"limit {limit}", value < limit, Fails: value >= limit);

    public static Figure AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"at least {limit}", value >= limit, Fails: value < limit);

    public static Figure Goal(string name, double value, double goal, string unit) =>
        new(name, value, unit, $"goal {goal}", value < goal, Fails: false);

    /// <summary>
    /// A goal that the game does not reach yet, with a limit at what it does reach, so that the figure is printed
    /// against the goal and still cannot slip back unnoticed.
    /// </summary>
    public static Figure GoalWithin(string name, double value, double goal, double limit, string unit) =>
        new(name, value, unit, $"goal {goal}, limit {limit}", value < goal, Fails: value >= limit);

    public override string ToString() => $"{Name} {Value.ToString(Math.Abs(Value) < 100 ? "0.##" : "0")} {Unit}";
}
