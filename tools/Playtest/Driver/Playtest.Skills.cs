namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The skill's card in the bar of the running fight.</summary>
    public SkillCard BarCard(SkillTypes type) => Find<SkillCaster>().skillCards.First(card => card.skillType == type);

    /// <summary>Taps the skill's card, which must be ready.</summary>
    public void Cast(SkillTypes type)
    {
        var card = BarCard(type);
        Tap(card.skillCardButon);
        if (card.IsReadyToCast())
            throw Failure($"A tap did not cast {type}.");
    }

    public SkillSelectionPanel OpenSkillScreen()
    {
        Tap("Skills tab");
        return Find<SkillSelectionPanel>();
    }

    /// <summary>Drags a vertical list, without flinging it, to bring something in it nearer its middle.</summary>
    /// <returns>False if the list is covered or locked.</returns>
    public bool TryScrollToward(ScrollView list, Element item)
    {
        if (!list.IsInteractable || App.UI.HitTest(list.Centre) is not { } hit || !list.Tree().Contains(hit))
            return false;

        var reach = list.Bounds.Height / 2;
        Press(list.Centre);
        MoveTo(list.Centre - Vector2.UnitY * Math.Clamp(item.Centre.Y - list.Centre.Y, -reach, reach));
        Tick(DragTicks);
        Release();
        return true;
    }
}
