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
public sealed class CharacterStateIcon(SkillGUIPartical? graphic) : Component
{
    public SkillGUIPartical? skillGUIPartical => graphic;

    public Element iconParent { get; } = Ui.Stack().PoppingIn();

    protected override SceneObject Build() => new Billboard().Holding(graphic is null ? iconParent : iconParent.Holding(graphic));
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
