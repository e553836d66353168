namespace Teetotum.Game.Services;

/// <summary>Asks for the player's consent to personalised ads.</summary>
public interface IConsentService
{
    void Start(string key);

    /// <summary>Calls one of the two, once.</summary>
    void Ask(Action onClosed, Action<string> onError);
}

public sealed partial class OutsideServices
{
    public IConsentService Consent { get => field ??= new LocalConsent(); set; }
}
