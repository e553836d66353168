/*
 * Constructing the publisher does all the work: it gathers the texts that are not blank into a
 * UserEvent, sends that to the current attribution service, then writes the same details to the
 * log.
 */
using System.Globalization;

namespace Teetotum.Game.Telemetry;

public sealed record ValueAndUnit(double Value, ValueUnit Unit = ValueUnit.Count);

/// <summary>Making one publishes an event and logs it. A blank text is left out of both.</summary>
public sealed class VBCustomUserEventPublish
{
    public VBCustomUserEventPublish(
        string name, string? category = "", string? element = "", string? action = "", ValueAndUnit? valueAndUnit = null,
        string? dim1 = "", string? dim2 = "", string? dim3 = "")
    {
        (string Name, string? Text)[] dimensions =
        [
            ("category", category), ("element", element), ("action", action),
            ("custom_1", dim1), ("custom_2", dim2), ("custom_3", dim3),
        ];
        // Keeps the order above: category "shop" and dim2 "gold" alone give category, then
        // custom_2. The filter has dropped nulls, so Text! holds.
        Publish(new UserEvent(name, [.. dimensions.Where(pair => !IsBlank(pair.Text)).Select(pair => (pair.Name, pair.Text!))])
        {
            // Without a value the unit falls back to Count, which the journal leaves out.
            Value = valueAndUnit?.Value,
            Unit = valueAndUnit?.Unit ?? default,
        });
        // Comes after publishing, so an event whose publishing throws is not logged.
        EventLog(name, category, element, action, valueAndUnit, dim1, dim2, dim3);
    }

    public delegate void PublishDelegate(UserEvent userEvent);

    /// <summary>
    /// Looked up at each read, so a replaced service is used at once. The delegate's parameter type
    /// picks the UserEvent overload.
    /// </summary>
    public static PublishDelegate Publish => OutsideServices.Current.Attribution.Publish;

    public static void EventLog(
        string name, string? category, string? element, string? action, ValueAndUnit? valueAndUnit,
        string? dim1, string? dim2, string? dim3) =>
        App.Current.Log.Info(string.Concat(
            "EventLog: Name: ", name,
            Labelled(", Category: ", category), Labelled(", Element: ", element), Labelled(", Action: ", action),
            Labelled(", Value: ", valueAndUnit?.Value.ToString(CultureInfo.InvariantCulture)),
            Labelled(", Unit: ", valueAndUnit?.Unit.ToString()),
            Labelled(".  Dim 1: ", dim1), Labelled(",  Dim 2: ", dim2), Labelled(",  Dim 3: ", dim3)));

    /// <summary>
    /// Drops the label along with a blank text, so a missing value leaves no bare ", Value: "
    /// behind.
    /// </summary>
    private static string Labelled(string label, string? text) => IsBlank(text) ? "" : label + text;

    private static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);
}
