/*
 * Creates each reporting service on first read unless one was set before, and hands the local ones
 * the current app's journal to share.
 */
namespace Teetotum.Game.Services;

public sealed partial class OutsideServices
{
    public IAttribution Attribution { get => field ??= new LocalAttribution(Journal); set; }

    public IAppAnalytics AppAnalytics { get => field ??= new LocalAppAnalytics(Journal); set; }

    public ISocial Social { get => field ??= new LocalSocial(Journal); set; }

    public IRevenueBridge RevenueBridge { get => field ??= new LocalRevenueBridge(Journal); set; }

    private static AnalyticsJournal Journal => AnalyticsJournal.Current;
}
