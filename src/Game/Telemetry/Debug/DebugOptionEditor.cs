using System.Globalization;

namespace Teetotum.Game.Telemetry;

/// <summary>The field in which an option is typed, beside the value that the game uses now.</summary>
internal sealed class DebugOptionEditor(DebugOption option) : Component
{
    private const int MostDigits = 5;

    private readonly TextField _field = Ui.TextField("", MostDigits);
    private readonly Label _inForce = Ui.Label("", 44).Coloured(Palette.Highlight);

    public string OptionName => option.Name;

    public void Refresh()
    {
        _inForce.Text = Format(option.InForce());
        if (!_field.HasFocus)
            _field.Text = Format(option.Get());
    }

    protected override Element Build()
    {
        _field.Changed += Read;
        _field.EditEnded += _ => Refresh();
        return Ui.Row(12,
            Ui.Column(0, Ui.Caption("in force", Ui.SmallestText), _inForce.Sized(160, 56)),
            _field.Sized(234, Ui.SmallestTarget).Named(option.Name));
    }

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Anything but a plain number without a sign leaves the option as it was. A tester may change one in the middle of a
    /// fight, and a kill keeps it as it keeps a grant.
    /// </summary>
    private void Read(string text)
    {
        var style = option.IsWhole ? NumberStyles.None : NumberStyles.AllowDecimalPoint;
        if (float.TryParse(text.Replace(',', '.'), style, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            Save.GrantOutsideTheFight(() => option.Set(value));
    }
}
