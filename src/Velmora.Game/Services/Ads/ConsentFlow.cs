/*
 * Settles consent in a chain of callbacks: update the consent information, load a form if one is
 * available, and show it if consent is required. The outcome lands in hasSetConsent, which stays
 * false until a branch of the chain succeeds. Only a failed update is retried; a form that fails
 * to load or show ends the chain with the flag false.
 */
namespace Velmora.Game.Services;

/// <summary>Finds out whether ads may be requested, and asks the player where that is required.</summary>
public sealed class ConsentFlow : Component
{
    public const int MostAttempts = 6;

    /// <summary>The wait after the first failed update. It doubles with each further one.</summary>
    private const float FirstRetrySeconds = 2;

    private int attempts;

    public bool hasSetConsent { get; private set; }

    private static IConsentService Consent => App.Services.Consent;

    public void RequestForm()
    {
        attempts++;
        Consent.Update(isUnderAge: false, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (IsFailure(error))
        {
            // RequestForm has already counted this attempt, so the shift starts at zero: the waits
            // are 2, 4, 8, 16 and 32 seconds, and a sixth failure schedules nothing more.
            if (attempts < MostAttempts)
                After(Wait.RealSeconds(FirstRetrySeconds * (1 << (attempts - 1))), RequestForm);
        }
        else if (Consent.IsFormAvailable)
        {
            Consent.LoadForm(OnLoadConsentForm);
        }
        else
        {
            hasSetConsent = Consent.CanRequestAds;
        }
    }

    private void OnLoadConsentForm(string? error)
    {
        if (IsFailure(error))
            return;
        if (Consent.IsConsentRequired)
            Consent.ShowForm(OnShowForm);
        else
            hasSetConsent = true;
    }

    private void OnShowForm(string? error) => hasSetConsent = !IsFailure(error) && Consent.CanRequestAds;

    private bool IsFailure(string? error)
    {
        if (error is not null)
            Log.Warning($"Consent could not be settled: {error}");
        return error is not null;
    }
}
