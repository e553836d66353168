namespace Teetotum.Game.Tests.Progression;

public class GameEventsManagerTests
{
    [Fact]
    public void A_raise_reaches_those_who_listened_when_it_began_and_then_perhaps_the_badge()
    {
        using var game = Playtest.Start();
        var hub = GameEventsManager.instance;
        List<string> heard = [];
        void Count(float amount) => heard.Add($"{amount}");
        void Leave(float amount)
        {
            hub.CashSpent.Unsubscribe(Leave);
            hub.CashSpent.Unsubscribe(Count);
        }

        hub.GameEventTriggered.Subscribe(hub, () => heard.Add("badge"));
        hub.CashSpent.Subscribe(hub, Leave);
        hub.CashSpent.Subscribe(hub, Count);
        hub.CashSpent.Subscribe(hub, Count);
        hub.CashEarned.Subscribe(hub, Count);
        hub.RaiseCashSpent(1);
        hub.RaiseCashSpent(2);
        hub.RaiseCashEarned(3);

        Assert.Equal("1 1 badge 2 badge 3", string.Join(' ', heard));
    }
}
