namespace Teetotum.Game.Battle;

// The row of status icons over a fighter.
public abstract partial class CharacterBase
{
    private const float UntilRemoved = -1;
    private const float IconHeight = 1.5f;

    /// <summary>From left to right.</summary>
    public List<CharacterStateIcon> stateIcons { get; } = [];

    /// <param name="waitTime">How long the icon stays; 0 or less for until it is removed by its type.</param>
    public IEnumerator<Wait> InstantiateStateIcon(SkillGUITypes skillGUIType, float waitTime, float yOffset)
    {
        var icon = BuildStateIcon(ParticalManager.instance.IconOf(skillGUIType), yOffset);
        Object.Add(icon);
        stateIcons.Add(icon);
        ReArrangeStateIcons();
        if (waitTime <= 0)
            yield break;

        yield return Wait.Seconds(waitTime);
        RemoveStateIcons(other => other == icon);
    }

    public void DisableStateIcon(SkillGUITypes type) => RemoveStateIcons(icon => icon.skillGUIPartical?.skillGUIType == type);

    public void DisableAllStateIcons() => stateIcons.ForEach(icon => icon.Object.Hide());

    /// <summary>Centres the row, one unit apart.</summary>
    public void ReArrangeStateIcons()
    {
        foreach (var (index, icon) in stateIcons.Index())
            icon.Object.Placed(index - (stateIcons.Count - 1) / 2f, icon.Object.Position.Y, 0);
    }

    protected abstract CharacterStateIcon BuildStateIcon(SkillGUIPartical? graphic, float yOffset);

    protected Routine ShowStateIcon(SkillGUITypes type) => Run(InstantiateStateIcon(type, UntilRemoved, IconHeight));

    private void RemoveStateIcons(Predicate<CharacterStateIcon> isOver)
    {
        stateIcons.FindAll(isOver).ForEach(icon => icon.Object.Destroy());
        stateIcons.RemoveAll(isOver);
        ReArrangeStateIcons();
    }
}
