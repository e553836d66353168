namespace Teetotum.Game.Screens;

/// <summary>Writes amounts as the level end screen shows them.</summary>
internal static class RewardText
{
    extension(Label label)
    {
        public void WriteCoins(float coins) => label.Text = Extension.FormatFloatWithPrefix(coins, true, true);

        public void WriteCount(float count) => label.Text = Extension.FormatFloatWithPrefix(count, false, true);
    }
}
