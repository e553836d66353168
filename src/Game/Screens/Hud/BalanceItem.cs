namespace Teetotum.Game.Screens;

/// <summary>One currency of the top bar. Whatever writes to it last wins: a count that is still running stops.</summary>
/// <param name="inThousands">The wallet's unit is shown as a thousand.</param>
internal sealed class BalanceItem(Picture icon, bool inThousands) : Component
{
    private const float Width = 240;

    private Tween? _count;
    private float? _shown;

    public Image Icon { get; } = Ui.Icon(icon, 84);

    public Label Label { get; } = Ui.Label("", 42);

    public void Write(float amount)
    {
        _count?.Kill();
        Show(amount);
    }

    /// <summary>Shows the first amount at once, and passes through whole numbers only.</summary>
    public Tween Count(float from, float to, float seconds)
    {
        Write(from);
        return _count = Label.Animate(seconds, share => Show(share < 1 ? MathF.Round(float.Lerp(from, to, share)) : to));
    }

    protected override Element Build() => Ui.Stack(Ui.Counter(Icon, Label).Wide(Width));

    private void Show(float amount)
    {
        if (_shown != amount)
            (_shown, Label.Text) = (amount, Extension.FormatFloatWithPrefix(amount, inThousands, true, Label.Text));
    }
}
