namespace Teetotum.Game.Services;

/// <summary>Asks once for each install, and keeps the answer in the preferences.</summary>
public sealed class LocalConsent : IConsentService
{
    /// <summary>1 for yes, 0 for no, missing until the player has answered.</summary>
    public const string AnswerKey = "PersonalisedAdsAllowed";

    private bool _isStarted;

    public void Start(string key) => _isStarted = key.Length > 0;

    public void Ask(Action onClosed, Action<string> onError)
    {
        var app = App.Current;
        if (!_isStarted)
            LocalAnswers.Soon(() => onError("The consent service was not started with a key"));
        else if (app.Preferences.Has(AnswerKey))
            LocalAnswers.Soon(onClosed);
        else
            app.Scenes.Lasting.Add(new ConsentDialog(Keep));

        void Keep(bool isAllowed)
        {
            app.Preferences.SetInt(AnswerKey, isAllowed ? 1 : 0);
            app.Preferences.Flush();
            onClosed();
        }
    }
}
