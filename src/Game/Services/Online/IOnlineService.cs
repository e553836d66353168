namespace Teetotum.Game.Services;

/// <summary>The way into the game's online back end.</summary>
public interface IOnlineService
{
    void Start(string environment, Action onStarted, Action<string> onFailure);
}

/// <summary>With no back end to reach, the start always succeeds.</summary>
public sealed class LocalOnlineService : IOnlineService
{
    public void Start(string environment, Action onStarted, Action<string> onFailure) => LocalAnswers.Soon(onStarted);
}

public sealed partial class OutsideServices
{
    public IOnlineService Online { get => field ??= new LocalOnlineService(); set; }
}
