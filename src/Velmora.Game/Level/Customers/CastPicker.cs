namespace Velmora.Game.Level;

/// <summary>Somebody who can come to eat.</summary>
public sealed record CastMember(string Art, VoiceKind Voice);

/// <summary>Chooses who comes next, so that no face is seen twice at once or again too soon.</summary>
public sealed class CastPicker
{
    private const string NoHistory = "aaaaa";

    // The saved history holds one digit per person, so there can be ten at most.
    public static readonly IReadOnlyList<CastMember> Cast =
    [
        new("cast/woman-curls", VoiceKind.Woman),
        new("cast/man-flat-cap", VoiceKind.Man),
        new("cast/woman-beret", VoiceKind.Woman),
        new("cast/boy-football", VoiceKind.Boy),
        new("cast/man-headphones", VoiceKind.Man),
        new("cast/girl-balloon", VoiceKind.Girl),
        new("cast/man-turban", VoiceKind.Man),
        new("cast/woman-pearls", VoiceKind.Woman),
    ];

    private bool hasPicked;

    public static CastMember GuidedCustomer => Cast[3];
    public static CastMember DrinkCustomer => Cast[1];

    /// <summary>Never the first of a level, having only just left in the guided one.</summary>
    private static CastMember custoemrToIgnore => DrinkCustomer;

    public CastMember Next(IReadOnlyList<CustomerController> present)
    {
        string history = hasPicked ? Saved.GetText(SharedPreferences.LastCustomers, NoHistory) : NoHistory;
        while (true)
        {
            int index = App.Random.Next(Cast.Count);
            char digit = (char)('0' + index);
            if (history.Contains(digit))
                continue;
            history = history[1..] + digit;
            var person = Cast[index];
            if ((!hasPicked && person == custoemrToIgnore) || present.Any(customer => customer.Person == person))
                continue;
            hasPicked = true;
            Saved.SetText(SharedPreferences.LastCustomers, history);
            return person;
        }
    }
}
