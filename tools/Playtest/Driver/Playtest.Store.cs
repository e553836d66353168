namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    public IAPStorePanel Shop => Find<IAPStorePanel>();

    public CollectedCardsPanel PackScreen => Find<CollectedCardsPanel>();

    /// <summary>
    /// Starts at a level that has its tab bar, with so many of the catalogue's first skills and these packs in the queue.
    /// </summary>
    public static Playtest StartCollecting(int skills, PackManager.PackType[]? packs = null, int gems = 0, Setup? setup = null) => Start(
        save =>
        {
            save.AtLevel(8).WithBoard(0, 0).WithGems(gems);
            foreach (var skill in SkillCatalogue.All.skills.Take(skills))
            {
                save.skillsInfo.ownedSkills.Add(new PvpSkillSaveInfo(skill.skillType, skillLevel: 1, skillLockPercentage: 0));
                save.skillsInfo.cardsAcquired[skill.skillType] = 0;
            }

            save.remainingPacksToOpenData.remainingPacks = [.. (packs ?? []).Select(type => new PackManager.PackData(type, default, 0))];
        },
        setup);

    public void OpenShop()
    {
        Tap("Shop tab");
        WaitUntil(() => Shop.IsOpen, "the shop");
    }

    /// <summary>Scrolls to a product and asks for it, which leaves the purchase dialog open.</summary>
    public void AskToBuy(IAPProductData product)
    {
        var button = Shop.storeItems.Single(item => item.id == product.id).purchaseButton;
        WheelTo(button);
        Tap(button);
    }

    public void Buy(IAPProductData product)
    {
        AskToBuy(product);
        Tap("CONFIRM");
    }

    public void CutPack()
    {
        WaitUntil(() => PackScreen.canOpen, "a pack that is ready to open");
        Tap("Open pack");
        WaitUntil(() => !PackScreen.HoldsSealedPack, "the pack to open");
    }

    public void LeavePack()
    {
        WaitUntil(() => PackScreen.canCloseUI, "the pack to be dealt out");
        Tap(PackScreen.continueButtonText);
    }

    /// <summary>Turns the wheel over the middle of the window until something in a list there is within reach.</summary>
    public void WheelTo(Element element)
    {
        var middle = App.Viewport.Window.Centre;
        App.Input.QueueMove(middle);
        WaitUntil(
            () =>
            {
                if (CanTap(element))
                    return true;

                App.Input.QueueWheel(MathF.Sign(middle.Y - element.Centre.Y) / 2f);
                return false;
            },
            $"{element} to scroll into reach");
    }
}
