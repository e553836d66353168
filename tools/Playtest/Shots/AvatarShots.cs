/*
 * Takes two kinds of pictures: sheets with many avatars in a grid, and screens reached by tapping
 * through a running game. Each sheet and each series of screens has a game of its own, disposed at
 * the end. Within a series every tap starts from where the last one led, so the order of the steps
 * matters. Nearly all pictures go through TapAndTake, which lets the screen settle first.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The avatar in its many looks, its editor, and the two collection panels.</summary>
internal static class AvatarShots
{
    private const float Settle = 0.6f;

    public static void Take(Photographer photographer)
    {
        Sheet(photographer, "random", RandomAvatar, count: 24);
        Sheet(photographer, "specials-and-emojis", SpecialAvatar, count: 11);
        Screens(photographer);
        EveryPart(photographer);
    }

    private static void Screens(Photographer photographer)
    {
        using var game = Start(spawnTier: 6);
        TapAndTake(photographer, game, "hud");
        TapAndTake(photographer, game, "collection", "collection");
        TapAndTake(photographer, game, "profile", "close", "avatar");
        // Shown by hand for this one picture, and hidden again before the name is edited.
        UserCustomizationPanel.instance.changeYourNameTutorial.Show();
        TapAndTake(photographer, game, "editor-locked", "EDIT", "Hair", "Hair_4_General");
        UserCustomizationPanel.instance.changeYourNameTutorial.Hide();
        game.Tap("name");
        // A markup tag and a row of wide letters, so the picture shows what the field makes of
        // both.
        game.Type("<b>WWWWWW");
        photographer.Take(game, "name-field");
        TapAndTake(photographer, game, "profile-renamed", "close");
    }

    private static void EveryPart(Photographer photographer)
    {
        // Tiers count from 0, so this is the highest one.
        using var game = Start(spawnTier: Tops.Count - 1);
        TapAndTake(photographer, game, "editor-body", "avatar", "EDIT", "Body_2_General");
        TapAndTake(photographer, game, "editor-face", "Face", "Face_4_General");
        TapAndTake(photographer, game, "editor-hair", "Hair", "Hair_7_General");
        TapAndTake(photographer, game, "editor-cloth", "Clothes", "Cloth_9_General");
        TapAndTake(photographer, game, "editor-flag", "Flag", "Flag_9_General");
        game.Tap("close");
        var cards = CollectionAvatarPanel.instance.ParentRoot.Tree().OfType<ScrollView>().Single();
        // Brings the end of the list into view. The call below taps nothing and only waits before
        // its picture.
        cards.JumpTo(cards.MaxScroll);
        TapAndTake(photographer, game, "profile-complete");
    }

    /// <summary>
    /// The caller owns the game and has to dispose it.
    /// </summary>
    private static Playtest Start(int spawnTier)
    {
        var game = Playtest.Start(save => save.AtLevel(9).WithBoard(spawnTier)
            .With(progress =>
                (progress.SpawnBlade, progress.Spinner, progress.ScrapUpgradePercentage) = (spawnTier, spawnTier, 0.4f)));
        // The rewards come first, so that the panel is set up with them already earned.
        PvPManager.instance.EarnSkinRewards();
        UserCustomizationPanel.instance.SetupPanel();
        return game;
    }

    /// <summary>
    /// Waits after each tap and once more before the picture: two taps take 3 × 0.6 = 1.8 seconds,
    /// and no taps still take 0.6.
    /// </summary>
    private static void TapAndTake(Photographer photographer, Playtest game, string name, params string[] taps)
    {
        foreach (var tap in taps)
        {
            game.Tap(tap);
            game.Pass(Settle);
        }

        game.Pass(Settle);
        photographer.Take(game, name);
    }

    private static void Sheet(Photographer photographer, string name, Action<DuelAvatar, int> dress, int count)
    {
        using var game = Playtest.Start();
        var avatars = Enumerable.Range(0, count).Select(_ => new DuelAvatar(220)).ToList();
        GameManager.instance.Object.Add(Ui.Canvas(Layers.Services,
            Ui.Backdrop(new Gradient(Palette.Panel.Top, Palette.Panel.Bottom)),
            Ui.Grid(4, new Vector2(250, 290), 10, [.. avatars])));
        // The avatars are dressed once they are in the scene, each by its index in the grid.
        foreach (var (index, avatar) in avatars.Index())
            dress(avatar, index);
        TapAndTake(photographer, game, name);
    }

    /// <summary>
    /// The skin is random, but the flags go in order and start over when the index passes the last
    /// of them.
    /// </summary>
    private static void RandomAvatar(DuelAvatar avatar, int index) => avatar.SetUpAvatar(new PlayerSaveInfo
    {
        skinInfo = PvPManager.instance.GetRandomSkin(),
        flagId = Skins.General.flagItems[index % Skins.General.flagItems.Count].skinId,
    });

    private static void SpecialAvatar(DuelAvatar avatar, int index)
    {
        var specials = Skins.Special.bodyItems;
        // Indexes past the special bodies show emojis over a random look: if there were 5 bodies,
        // index 5 would get emoji 0 and index 7 emoji 2.
        if (index >= specials.Count)
        {
            RandomAvatar(avatar, index);
            avatar.SetEmoji((DuelAvatar.EmojiTypes)(index - specials.Count));
            return;
        }

        // The background goes up in twos: 2 for index 0, 4 for index 1, 6 for index 2.
        var look = new PvpPlayerSkinSaveInfo
        {
            specialSkin = true,
            bodyPartId = specials[index].skinId,
            backgroundIndex = 2 + 2 * index,
        };
        look.facePartId = look.hairPartId = look.clothPartId = "";
        avatar.SetUpAvatar(new PlayerSaveInfo { skinInfo = look });
        avatar.SetAvatarSpeechBubble("Let's spin!");
    }
}
