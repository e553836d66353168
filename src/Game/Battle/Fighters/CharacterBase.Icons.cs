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
        var (height, rise) = StateIconPlace(yOffset);
        var icon = App.Pool.Take(ParticalManager.instance.StateIconOf(skillGUIType), height * Vector3.UnitY, Object);
        icon.iconParent.Shifted(0, -rise);
        stateIcons.Add(icon);
        ReArrangeStateIcons();
        if (waitTime <= 0)
            yield break;

        yield return Wait.Seconds(waitTime);
        if (stateIcons.Remove(icon))
        {
            App.Pool.Return(icon);
            ReArrangeStateIcons();
        }
    }

    public void DisableStateIcon(SkillGUITypes type)
    {
        for (var i = 0; i < stateIcons.Count;)
        {
            if (stateIcons[i].skillGUIPartical?.skillGUIType != type)
            {
                i++;
                continue;
            }

            App.Pool.Return(stateIcons[i]);
            stateIcons.RemoveAt(i);
        }

        ReArrangeStateIcons();
    }

    public void DisableAllStateIcons() => stateIcons.ForEach(icon => icon.Object.Hide());

    /// <summary>Centres the row, one unit apart.</summary>
    public void ReArrangeStateIcons()
    {
        for (var i = 0; i < stateIcons.Count; i++)
            stateIcons[i].Object.Placed(i - (stateIcons.Count - 1) / 2f, stateIcons[i].Object.Position.Y, 0);
    }

    /// <summary>
    /// Where an icon stands, in world units, and how far above that it is drawn to clear the bar, in billboard units.
    /// </summary>
    protected abstract (float Height, float Rise) StateIconPlace(float yOffset);

    protected Routine ShowStateIcon(SkillGUITypes type) => Run(InstantiateStateIcon(type, UntilRemoved, IconHeight));

    /// <summary>Its icons go back to the pool first, or they would be destroyed with it, to be made again for the next.</summary>
    protected void DestroyKeepingIcons()
    {
        foreach (var icon in stateIcons)
            App.Pool.Return(icon);
        stateIcons.Clear();
        Object.Destroy();
    }
}
