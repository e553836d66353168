using Teetotum.Desktop.Input;

namespace Teetotum.Desktop.Tests.Input;

public class TapFilterTests
{
    /// <summary>A letter is a press on the spot of that name, ^ a release and | the start of a poll.</summary>
    [Theory]
    [InlineData("a^a^", "a^")]
    [InlineData("a^a|^", "a^|")]
    [InlineData("aa^^", "a^")]
    [InlineData("a^|a^", "a^|a^")]
    [InlineData("a^b^", "a^b^")]
    [InlineData("a|^a^", "a|^a^")]
    [InlineData("^a", "a")]
    public void Each_tap_counts_once(string delivered, string counted)
    {
        var filter = new TapFilter();

        Assert.Equal(counted, string.Concat(delivered.Where(Passes)));

        bool Passes(char next)
        {
            if (next != '|')
                return next == '^' ? filter.AcceptRelease() : filter.AcceptPress(new Vector2(next));

            filter.StartPoll();
            return true;
        }
    }
}
