/*
 * Layers a body, clothes, face and hair over a tinted tile, from the ids in a PlayerSaveInfo.
 * SetUpAvatar swaps the locked face for the unlocked one, then fills in the text and the parts
 * through ShowPart. The emoji and the speech bubble are set separately and leave the figure alone.
 */
namespace Teetotum.Game.Screens;

/// <summary>Shows anyone's avatar, the player's or a rival's. It is a locked tile until it is set up.</summary>
/// <param name="side">Of the tile, in canvas units.</param>
public sealed partial class DuelAvatar(float side) : Component
{
    /// <summary>The gloating ones come first, then those of a loser.</summary>
    public enum EmojiTypes
    {
        /// <summary>
        /// The order matters twice: each value is an index into Emojis, and the random picks draw
        /// from a run of neighbours, 0 to 4 for a success and 5 to 8 for a failure.
        /// </summary>
        tongueEmoji,
        beggingEmoji,
        roarEmoji,
        starsEmoji,
        devilEmoji,
        angryEmoji,
        cryEmoji,
        sadEmoji,
        dislikeEmoji,
    }

    public static void SetImageVisibility(Image image, string id) => image.IsShown = id.Length > 0;

    public static void SetSkinSprites(Image image, Picture sprite) => image.Picture = sprite;

    public void SetUpAvatar(PlayerSaveInfo info)
    {
        locked.Hide();
        unlocked.Show();
        playerLevelText.Text = $"{Save.Progress.SpawnBlade + 1}";
        SetAvatarText(info);
        SetSkinImages(info);
        skinBackground.Tint = PvPManager.instance.colors[info.skinInfo.backgroundIndex];
    }

    public void SetAvatarText(PlayerSaveInfo info)
    {
        ShowPart(avatarFlag, info, SkinItemType.Flag);
        avatarName.Text = info.avatarName;
        // A negative rank means that there is none to show, while 0 is shown as #0.
        avatarRank.IsShown = info.avatarRank >= 0;
        avatarRank.Text = $"#{info.avatarRank}";
    }

    public void SetSkinImages(PlayerSaveInfo info)
    {
        // Only the body changes size. An ordinary one is 208/220 of a special one, about 95%, and
        // the other layers keep the ordinary size from Build.
        bodyImage.Sized(FigureSide(info.skinInfo.specialSkin));
        ShowPart(bodyImage, info, SkinItemType.Body);
        ShowPart(faceImage, info, SkinItemType.Face);
        ShowPart(hairImage, info, SkinItemType.Hair);
        ShowPart(clothImage, info, SkinItemType.Cloth);
    }

    public void SetNotificationIndicator(bool isShown) => notificationIndicator.IsShown = isShown;

    public void SetAvatarSpeechBubble(string text)
    {
        speechBubbleText.Text = text;
        speechBubble.Show();
    }

    public void SetEmoji(EmojiTypes emoji)
    {
        // Hidden first, so that one emoji after another pops in again.
        _emoji.Hide();
        _emoji.Picture = Emojis[(int)emoji];
        _emoji.Show();
    }

    public void SetRandomSuccesfullAttackEmoji() => SetRandomEmoji(EmojiTypes.tongueEmoji, EmojiTypes.devilEmoji);

    public void SetRandomFailedAttackEmoji() => SetRandomEmoji(EmojiTypes.angryEmoji, EmojiTypes.dislikeEmoji);

    /// <summary>
    /// An empty id hides the layer and leaves its picture alone. An id that no item answers to
    /// falls back to the first general part of that type, so that list must not be empty.
    /// </summary>
    private static void ShowPart(Image image, PlayerSaveInfo info, SkinItemType type)
    {
        var id = info.PartId(type);
        SetImageVisibility(image, id);
        if (image.IsShown)
            SetSkinSprites(image, (PvPManager.instance.GetItemWithId(id) ?? Skins.General.GetList(type)[0]).sprite);
    }

    /// <summary>
    /// The upper end is left out of the draw, hence the + 1: tongue to devil asks for Range(0, 5)
    /// and gets 0 to 4.
    /// </summary>
    private void SetRandomEmoji(EmojiTypes first, EmojiTypes last) =>
        SetEmoji((EmojiTypes)App.EffectDice.Range((int)first, (int)last + 1));
}
