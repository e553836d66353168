/*
 * Holds helpers for settings, haptics, random draws and filling empty fields. Those that need a
 * service reach it through the running App, the save or the outside services, so they work only
 * once these exist.
 */
using System.Reflection;

namespace Teetotum.Game.Foundation;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Extension
{
    public static string GetVersionNumber() => typeof(Extension).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>
    /// Case counts: "true", "1" and null are all false.
    /// </summary>
    public static bool StringToBool(string? text) => text == bool.TrueString;

    public static void VibrateIt(HapticPreset preset)
    {
        // Unlike the sound setting, a missing value counts as on: only the exact text "False"
        // stops it.
        if (Save.Progress.Vibration != bool.FalseString)
            OutsideServices.Current.Haptics.Play(preset);
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        // Each place takes a random item from itself onwards, never from those already settled,
        // which keeps the orders equally likely. The last place has no choice left.
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = App.Current.Dice.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Draws without repetition.</summary>
    public static List<string> GetRandomStrings(IReadOnlyList<string> strings, int count)
    {
        // Asking for too many gives an empty list, not a shorter one.
        if (count > strings.Count)
        {
            App.Current.Log.Error("Number of random strings requested is greater than the total number of input strings.");
            return [];
        }

        // Draws from a copy, so the caller's list keeps its items. Removal goes by position, so a
        // text listed twice can be drawn twice.
        List<string> left = [.. strings], drawn = [];
        while (drawn.Count < count)
        {
            var index = App.Current.Dice.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>
    /// Gives each null field the value of its <see cref="InitializeWithAttribute"/>, else a new instance if one can be made.
    /// </summary>
    public static void InitializeNullFields(object target)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetValue(target) is not null)
                continue;

            // The attribute wins over a new instance. A type without a public parameterless
            // constructor, such as string, stays null.
            if (field.GetCustomAttribute<InitializeWithAttribute>() is { } attribute)
                field.SetValue(target, attribute.Value);
            else if (field.FieldType is { IsClass: true, IsAbstract: false } type)
                field.SetValue(target, type.GetConstructor(Type.EmptyTypes)?.Invoke(null));
        }
    }

    [AttributeUsage(AttributeTargets.Field)]
    public sealed class InitializeWithAttribute(object value) : Attribute
    {
        public object Value => value;
    }
}
