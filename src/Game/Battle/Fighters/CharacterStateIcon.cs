namespace Teetotum.Game.Battle;

public enum SkillGUITypes
{
    none,
    downgradeGUI,
    freezeGUI,
    frenzyGUI,
    overloadGUI,
    resurrectGUI,
}

/// <summary>One place in the row of icons over a fighter.</summary>
/// <param name="height">Where it stands on the fighter, in world units.</param>
/// <param name="rise">How far above that place it is drawn, in billboard units: enough to clear the health bar.</param>
public sealed class CharacterStateIcon(SkillGUIPartical? graphic, float height, float rise) : Component
{
    public SkillGUIPartical? skillGUIPartical => graphic;

    protected override SceneObject Build()
    {
        var iconParent = Ui.Stack().Shifted(0, -rise).PoppingIn();
        if (graphic is not null)
            iconParent.Add(graphic);
        return new Billboard().Holding(iconParent).Placed(0, height, 0);
    }
}

/// <summary>The picture of one status.</summary>
public sealed class SkillGUIPartical(SkillGUITypes type, Picture picture) : Component
{
    private const float Size = 72;
    private const float AlarmScale = 1.7f;
    private const float AlarmSeconds = 0.1f;

    public SkillGUITypes skillGUIType => type;

    /// <summary>Throbs wildly: the status is about to go off.</summary>
    public void actionToTrigger() => Object.ScaleTo(AlarmScale, AlarmSeconds).Yoyo();

    protected override SceneObject Build() => Ui.Icon(picture, Size);
}
