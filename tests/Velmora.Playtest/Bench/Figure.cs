namespace Velmora.Playtest.Bench;

/// <summary>One measurement, and the limit or the goal that it is held against.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Bound, bool IsMet, bool IsLimit)
{
    public bool Fails => IsLimit && !IsMet;

    public string Verdict => $"{(IsMet ? "ok" : Fails ? "FAILED" : "missed"), -7}{this} ({Bound} {Unit})";

    public static Figure Under(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"limit {limit}", value < limit, IsLimit: true);

    public static Figure AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"at least {limit}", value >= limit, IsLimit: true);

    public static Figure Goal(string name, double value, double goal, string unit) =>
        new(name, value, unit, $"goal {goal}", value < goal, IsLimit: false);

    public override string ToString() => $"{Name} {Value.ToString(Math.Abs(Value) < 100 ? "0.##" : "0")} {Unit}";
}
