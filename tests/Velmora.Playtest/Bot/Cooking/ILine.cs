namespace Velmora.Playtest;

/// <summary>The stations that make one kind of item, and what could be done at them right now.</summary>
public interface ILine
{
    bool Makes(string code);

    /// <summary>Shares out what is on the stations among the items that are wanted, the most urgent first.</summary>
    void Plan(IReadOnlyList<string> wanted);

    /// <summary>What keeps food from burning.</summary>
    IEnumerable<Move> Rescue() => [];

    /// <summary>What sets something cooking. That takes far longer than a tap, so it goes before the serving.</summary>
    IEnumerable<Move> Start() => [];

    /// <summary>The next step towards serving one of the wanted items, by its place among them.</summary>
    Move? Advance(int item);

    /// <summary>What can be made ready for customers still to come.</summary>
    IEnumerable<Move> CookAhead() => [];
}
