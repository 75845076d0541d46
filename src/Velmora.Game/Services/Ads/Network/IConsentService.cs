namespace Velmora.Game.Services;

/// <summary>The ad network's way of asking for the player's consent. Each answer carries an error text, or null.</summary>
public interface IConsentService
{
    bool IsFormAvailable { get; }
    bool IsConsentRequired { get; }
    bool CanRequestAds { get; }

    void Update(bool isUnderAge, Action<string?> done);

    void LoadForm(Action<string?> done);

    void ShowForm(Action<string?> done);
}

/// <summary>House cards learn nothing about the player, so there is nothing to consent to.</summary>
public sealed class NoConsentNeeded : IConsentService
{
    public bool IsFormAvailable => false;
    public bool IsConsentRequired => false;
    public bool CanRequestAds => true;

    public void Update(bool isUnderAge, Action<string?> done) => done(null);

    public void LoadForm(Action<string?> done) => done(null);

    public void ShowForm(Action<string?> done) => done(null);
}
