namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Taps the button or field of the open debug panel that reads, or is named, so, after scrolling to it.</summary>
    public Element TapInDebugPanel(string textOrName)
    {
        var parts = Find<DebugPanel>().Object.Tree().OfType<Element>().ToList();
        var list = parts.OfType<ScrollView>().Single();
        var target = parts.Single(part => (part is Label label ? label.Text : part.Name) == textOrName);
        WaitUntil(() => CanTap(target) || (TryScrollToward(list, target) && CanTap(target)), $"\"{textOrName}\" within reach");
        Tap(target);
        return target;
    }

    /// <summary>Replaces what an option's field holds, and leaves the caret in it.</summary>
    public void TypeDebugOption(string name, string text)
    {
        var field = (TextField)TapInDebugPanel(name);
        for (var left = field.Text.Length; left > 0; left--)
            Type(Key.Backspace);
        Type(text);
    }
}
