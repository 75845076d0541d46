/*
 * Turns the moments of a visit into speech, using a set of lines chosen once by the person's
 * voice. PlaySfx picks the occasion, and most occasions play an opening sound, pause, and then say
 * one random line. Grumbling takes another path: OnUpdate watches the controller's patience, which
 * OnCreated must have made reachable first. The set of grumblers is shared from outside, so it
 * outlasts a single visit.
 */
using static Velmora.Game.Core.SoundsNames.Sound;
using SoundsType = Velmora.Game.Level.CustomerController.SoundsType;

namespace Velmora.Game.Level;

/// <summary>What a customer says on arriving, on being served, on waiting too long and on leaving.</summary>
/// <param name="grumblers">Those who have grumbled in this level. Nobody does so twice.</param>
public sealed class CustomerSoundsManager(CastMember person, ISet<CastMember> grumblers) : Component
{
    private const float GrumbleShare = 0.4f;
    private const float GreetingDelay = 0.7f;
    private const float ThanksDelay = 0.75f;
    private const float HuffSeconds = 0.45f;

    private static readonly Lines Man = new(
        Arrival: [mHello],
        Collect: [mThatsIt, mUmmm],
        Leave: [mGoodByeNormal],
        Angry: [mGoodBySad2, mGoodByeSad1]
    );
    private static readonly Lines Woman = new(
        Arrival: [fHello1, fHello2, fHello3],
        Collect: [fUmmm, fThisisDelicious, fPerfect, fIloveIt, fFabulas],
        Leave: [fGoodByeNormal, fGoodByeHappy],
        Angry: [fGoodByeNormal, fIcantTakeThis]
    );
    private static readonly Lines Boy = new(Arrival: [], Collect: [], Leave: [mByeBye], Angry: [mSigh1]);
    /// <summary>
    /// Must stay below Woman: static fields are initialised in textual order, and copying from a
    /// null record would throw.
    /// </summary>
    private static readonly Lines Girl = Woman with { Arrival = [] };

    private readonly CustomerVoice voice = new(person.Voice);
    private readonly Lines lines = person.Voice switch
    {
        VoiceKind.Man => Man,
        VoiceKind.Woman => Woman,
        VoiceKind.Boy => Boy,
        _ => Girl,
    };

    private CustomerController customer = null!;

    public void PlaySfx(SoundsType occasion)
    {
        switch (occasion)
        {
            case SoundsType.Arive:
                PlayCustomerArivalSound();
                break;
            case SoundsType.CollectOrder:
                PlayCustomerCollectSound();
                break;
            case SoundsType.Leave:
                PlayCustomerLeaveSound();
                break;
            case SoundsType.Angry:
                PlayCustomerAngrySound();
                break;
        }
    }

    protected override void OnCreated() => customer = Owner.Get<CustomerController>()!;

    protected override void OnUpdate()
    {
        // The order of the tests matters: Add records the person only once patience is at 0.4 or
        // less, and returns true only the first time, so later frames stay silent.
        if (customer.PatienceShare <= GrumbleShare && grumblers.Add(person))
            voice.Grumble(Owner);
    }

    private void PlayCustomerArivalSound() => Speak(CustomerArive, GreetingDelay, lines.Arrival);

    private void PlayCustomerCollectSound() => Speak(OrderRecieveSound, ThanksDelay, lines.Collect);

    private void PlayCustomerLeaveSound() => Speak(OrderRecieveSound, ThanksDelay, lines.Leave);

    private void PlayCustomerAngrySound()
    {
        // A man or boy huffs first and speaks 0.45 seconds later; the others say their angry line
        // at once.
        if (person.Voice is VoiceKind.Man or VoiceKind.Boy)
            Speak(mhuhh, HuffSeconds, lines.Angry);
        else
            SayOneOf(lines.Angry);
    }

    private void Speak(SoundId opening, float pause, SoundId[] choices)
    {
        voice.Say(opening, Owner);
        // The pause counts from the start of the opening sound, not from its end, and the line is
        // drawn only when it is over.
        After(Wait.Seconds(pause), () => SayOneOf(choices));
    }

    private void SayOneOf(SoundId[] choices)
    {
        // An empty set is valid and means silence: a boy who arrives or is served gives only the
        // opening sound.
        if (choices.Length > 0)
            voice.Say(App.CosmeticRandom.Pick(choices), Owner);
    }

    private sealed record Lines(SoundId[] Arrival, SoundId[] Collect, SoundId[] Leave, SoundId[] Angry);
}
